chapter 14_Final_Fails_ends start 1 prefix c14e
# The last per cent: too late, alone, or a bitter dawn with Helga (KARMA on Helga).

1 MainNpc MUSIC lyrical -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: я у звериной тропы
ru: или это просто просвет между деревьями. уже не понимаю
en: i'm at the animal track
en: or maybe it's just a gap in the trees. i can't tell any more

4 Player -> 5 | 6
ru: Иди к ручью и дальше вдоль него. | Сядь и жди. Тебя ищут.
en: Go to the stream and follow it. | Sit down and wait. They're looking for you.
react 0 Magpie Like 1
react 1 Magpie Like 0

5 MainNpc -> 7
ru: вдоль ручья. вода шумит. иду
en: along the stream. the water's loud. walking

7 MainNpc -> 8
ru: ручей вывел на просеку
ru: на просеке следы шин
en: the stream's come out at a clearing
en: tyre tracks in the clearing

8 Player -> 9 | 10
ru: Иди по следам. | Отправь Хельге фото следов.
en: Follow the tracks. | Send Helga a photo of the tracks.
react 0 Magpie Like 0
react 1 Magpie Like 1

9 MainNpc -> 11
ru: иду по следам
ru: а если это его следы?
en: following the tracks
en: what if they're his?

11 MainNpc -> 12
ru: это его машина. пустая. дверь открыта
ru: клеток нет. его нет
en: it's his car. empty. door open
en: no cages. no him

12 MainNpc KEY_POINT -> 13
ru: шорох за спиной
en: a rustle behind me

13 Player -> 14 | 15
ru: Беги! | Не оборачивайся. Иди дальше спокойно.
en: Run! | Don't turn round. Keep walking calmly.
react 0 Magpie Dislike -1
react 1 Magpie Like 1

14 MainNpc -> 16
ru: бегу. куда — не знаю
en: running. no idea where

16 MainNpc -> 900
ru: телефон вибрирует
ru: 0%
en: the phone's buzzing
en: 0%

900 MainNpc ENDING FAIL
ru: экран гаснет
en: the screen's going dark

15 MainNpc -> 17
ru: иду спокойно
ru: шорох — это ветер. только ветер
en: walking calmly
en: the rustle's the wind. just the wind

17 MainNpc -> 30
ru: дальше по просеке дорога. и на дороге кто-то машет
en: further along the clearing there's a road. and someone waving on it

10 MainNpc -> 18
ru: сфоткала. отправила
ru: 1%... ушло
en: took it. sent it
en: 1%... it went

18 Helga ONLINE true -> 19
ru: Хельга в сети
en: Helga is online

19 Helga -> 30
ru: Вижу следы. Это просека у старой вырубки, я знаю, где это.
ru: Пусть стоит там. Я уже бегу.
en: I see the tracks. That's the clearing by the old logging site, I know it.
en: Tell her to stay put. I'm running.

6 MainNpc -> 20
ru: сижу под берёзой
ru: жду
en: sitting under a birch
en: waiting

20 MainNpc WAIT 120 -> 21
ru: Сорока ждёт
en: Magpie is waiting

21 MainNpc -> 22
ru: никто не идёт
ru: туман. тишина
en: nobody's coming
en: fog. silence

22 Helga ENDING KARMA

751 Helga -> 23
ru: Я обошла весь лес у ручья. Её там нет.
ru: Вы последний, с кем она говорила. Вы это понимаете?
en: I've walked the whole forest along the stream. She isn't there.
en: You're the last person she spoke to. Do you understand that?

23 MainNpc -> 901
ru: тут так тихо
en: it's so quiet here

901 MainNpc ENDING FAIL
ru: никто не пришёл
en: nobody came

752 Helga -> 24
ru: Я иду по лесу и кричу её имя.
ru: Скажите ей: пусть кричит в ответ.
en: I'm walking through the forest shouting her name.
en: Tell her to shout back.

24 Player -> 25 | 26
ru: Кричи! Хельга рядом! | Береги силы.
en: Shout! Helga's close! | Save your strength.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

25 MainNpc -> 30
ru: кричу
ru: ХЕЛЬГА
ru: и слышу ответ!!
en: shouting
en: HELGA
en: and i hear an answer!!

26 MainNpc -> 23
ru: берегу
ru: голос всё дальше. дальше. нет его
en: saving it
en: the voice is further. further. gone

753 Helga -> 30
ru: Я знаю этот лес по карте лучше, чем свою квартиру.
ru: Пусть сидит. Я иду к берёзам у ручья.
en: I know this forest from the map better than my own flat.
en: Tell her to stay where she is. I'm heading for the birches by the stream.

30 MainNpc MUSIC heart -> 31

31 MainNpc -> 32
ru: хельга!!!
ru: бежит ко мне через туман
en: helga!!!
en: running towards me through the fog

32 Helga -> 33
ru: Нашла. Нашла!
ru: Живая, холодная, дурная.
en: Found her. Found her!
en: Alive, freezing, and an idiot.

33 MainNpc -> 34
ru: птиц он увёз, незнакомец
ru: или они утонули, или улетели. я не знаю
en: he took the birds, stranger
en: or they drowned, or flew off. i don't know

34 Player -> 35 | 36
ru: Главное — ты жива. | Мы их ещё найдём.
en: What matters is you're alive. | We'll find them yet.
react 0 Magpie Heart 1
react 1 Magpie Like 1

35 MainNpc -> 37
ru: жива. да
en: alive. yes

36 MainNpc -> 37
ru: найдём. обязательно
en: we will. definitely

37 MainNpc -> 902
ru: солнце встаёт. и нигде не поёт вьюрок
en: the sun's coming up. and no brassfinch is singing anywhere

902 MainNpc ENDING SUCCESS
ru: зато я слышу, как ругается хельга. это тоже песня
en: but i can hear helga swearing. that's a song too
