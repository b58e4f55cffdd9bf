chapter 13_Final start 1 prefix c13
# The radio mast over the quarry: the whole district hears; Helga on the forest road (KARMA on Helga).

1 MainNpc MUSIC adventure -> 3

3 MainNpc -> 4
ru: карьер-семь говорит, его станция добьёт до области, если поднять антенну повыше
ru: повыше — это ржавая вышка над карьером
ru: говорят, на ней раньше сидели пожарные наблюдатели
en: quarry seven says his set will reach the whole region if the aerial goes up high enough
en: high enough means the rusty mast over the quarry
en: they say fire watchers used to sit up there

4 Madman -> 5
ru: Антенна — вот. Мачта — вон. Лезть — вам.
ru: Я высоты боюсь с семьдесят девятого года.
en: Here's the aerial. There's the mast. You're climbing.
en: I've been afraid of heights since nineteen seventy-nine.

5 MainNpc -> 6
ru: конечно. конечно, я
ru: ладно. я лазила на ель. я смогу
en: of course. of course it's me
en: fine. i climbed a spruce. i can do this

6 Player -> 7 | 8
ru: Ты лазила на ель. Справишься. | Пусть сам лезет, это его антенна.
en: You climbed a spruce. You can do this. | He should climb, it's his aerial.
react 0 Magpie Like 1
react 1 Magpie Lol 0

7 MainNpc -> 9
ru: ель была мягкая. а тут железо
ru: лезу
en: the spruce was soft. this is iron
en: climbing

8 Madman -> 10
ru: Я лезу — я падаю. Вы лезете — вы лезете. Математика.
en: I climb, I fall. You climb, you climb. Mathematics.

10 MainNpc -> 9
ru: железная логика. лезу
en: iron logic. climbing

9 MainNpc KEY_POINT -> 11
ru: высоко. ветер
en: high up. windy

11 Player -> 12 | 13
ru: Не смотри вниз. | Смотри только на следующую перекладину.
en: Don't look down. | Look only at the next rung.
react 0 Magpie Like 0
react 1 Magpie Like 1

12 MainNpc -> 14
ru: посмотрела вниз
ru: ну зачем было писать «вниз»
ru: земля далеко. карьер под ногами как блюдце
ru: руки вспотели. перекладина скользкая
ru: ладно. вдох. я на ёлку лазила. ёлка выше. ёлка не выше, но я так решила
en: looked down
en: why did you have to write "down"
en: the ground's a long way down. the quarry under my feet like a saucer
en: my hands are sweating. the rung's slippery
en: right. breathe. i climbed a spruce. the spruce was higher. it wasn't, but i've decided it was

13 MainNpc -> 14
ru: перекладина. перекладина. перекладина
ru: считаю перекладины. двадцать две. двадцать три
ru: ветер свистит в растяжках. мачта поёт. низко, как виолончель
en: rung. rung. rung
en: counting rungs. twenty-two. twenty-three
en: the wind's whistling in the guy wires. the mast's singing. low, like a cello

14 MainNpc -> 15
ru: прикрутила!
ru: карьер-семь внизу прыгает и орёт «есть сигнал»
ru: руки в ржавчине. сердце в пятках
en: it's on!
en: quarry seven's jumping around down there yelling "signal!"
en: rust on my hands. heart in my boots

15 VoiceMadman -> 16
ru: Всем, всем, всем! Говорит Карьер-семь!
ru: В четыре сорок семь у старого карьера — браконьер и живой груз! Повторяю!
en: All stations, all stations! This is Quarry Seven!
en: At four forty-seven at the old quarry — a poacher and live cargo! I repeat!

16 MainNpc -> 30
ru: его слышит вся область
ru: таксисты, дальнобойщики, рыбаки
ru: и какая-то бабушка с пасеки
en: the whole region can hear him
en: taxi drivers, lorry drivers, fishermen
en: and some granny from a bee farm

30 MainNpc -> 17
ru: и он тоже слышит. он же слушает эфир
en: and so can he. he listens to the air

17 MainNpc MUSIC alarm -> 18

18 MainNpc -> 19
ru: фары на дороге. много фар
ru: и одна машина его. разворачивается. уезжает!
ru: он понял, что его слышали все
en: headlights on the road. lots of them
en: and one car is his. turning round. he's leaving!
en: he's realised everyone heard

19 Player -> 20 | 20
ru: По лесной дороге? Там же Хельга! | Пусть едет. Главное, ты цела.
en: Down the forest road? Helga's there! | Let him go. What matters is you're safe.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

20 Helga ONLINE true -> 21
ru: Хельга в сети
en: Helga is online

21 Helga -> 22
ru: Я вижу его машину. Она едет прямо на меня.
en: I can see his car. It's coming straight at me.

22 Helga ENDING KARMA

751 Helga -> 760
ru: Я не стану его останавливать. Это безумие.
ru: Пусть едет. Я разворачиваюсь.
en: I'm not going to stop him. That's insane.
en: Let him go. I'm turning round.

760 Helga -> 761
ru: Уехал. С птицами.
en: He's gone. With the birds.

761 MainNpc -> 762
ru: нет. нет-нет-нет
ru: он их увёз
en: no. no no no
en: he took them

762 MainNpc ENDING 14_Final_Fails
ru: всё зря?
en: was it all for nothing?

752 Helga -> 770
ru: Я могу поставить Мула поперёк дороги.
ru: Скажите: делать или нет? Быстро.
en: I could put the Mule across the road.
en: Tell me: do it or not? Quickly.

770 Player -> 771 | 772
ru: Ставьте. Он не посмеет таранить. | Не надо. Это опасно.
en: Do it. He won't dare ram you. | Don't. It's dangerous.
react 0 Helga Like 1
react 1 Helga Heart 1

771 Helga -> 780
ru: Стоит. Поперёк. Я в кустах.
ru: Мул стоит поперёк дороги. Если он поедет — ему придётся выбирать: Мул или кювет.
ru: Я выбрала бы кювет. Мул тяжёлый.
en: Done. Across the road. I'm in the bushes.
en: The Mule's across the road. If he comes, he'll have to choose: the Mule or the ditch.
en: I'd choose the ditch. The Mule's heavy.

772 Helga -> 780
ru: Опасно. Да.
ru: Я всё равно поставлю. Я медсестра. Я знаю, что бывает с теми, кто ничего не сделал.
ru: Поставила. Отошла в кусты. Считаю, как Вера. Раз. Два.
en: Dangerous. Yes.
en: I'm doing it anyway. I'm a nurse. I know what happens to people when nobody does anything.
en: Done. Backed into the bushes. Counting, like Vera does. One. Two.

753 Helga -> 780
ru: Не волнуйтесь. Мул уже стоит поперёк дороги.
ru: А я стою рядом с очень большим гаечным ключом.
en: Don't worry. The Mule is already across the road.
en: And I'm standing next to it with a very large spanner.

780 MainNpc -> 781
ru: он тормозит
ru: выскочил из машины и бежит в лес
ru: а со всех сторон едут фары
ru: фары окружают его, как волки
en: he's braking
en: he's jumped out of the car and he's running into the forest
en: and headlights are coming from every direction
en: the headlights are closing in on him like wolves

781 VoiceMadman -> 782
ru: Приём! Таксист Сергей говорит: поймал! Рыбак Петрович говорит: держит!
ru: Повторяю: держат!
en: Over! Taxi driver Sergei says: got him! Fisherman Petrovich says: holding him!
en: I repeat: they're holding him!

782 MainNpc -> 783
ru: его взяли. таксист и рыбак
ru: я хохочу на вышке, как дура
ru: карьер-семь внизу танцует
en: they got him. a taxi driver and a fisherman
en: i'm up this mast laughing like an idiot
en: quarry seven's dancing down there

783 Player -> 784 | 785
ru: Слезай осторожно, героиня. | Ты это заслужила.
en: Climb down carefully, hero. | You've earned this.
react 0 Magpie Heart 1
react 1 Magpie Like 1

784 MainNpc -> 786
ru: слезаю осторожно. героиня
ru: ноги дрожат на каждой перекладине. руки не разжимаются
ru: внизу карьер-семь стоит и держит лестницу, как будто это поможет
en: climbing down carefully. hero
en: my legs are shaking on every rung. my hands won't let go
en: quarry seven's at the bottom holding the ladder, as if that will help

785 MainNpc -> 786
ru: мы это заслужили
ru: мы. я, ты, карьер-семь, хельга в кустах
ru: слезаю. по одной перекладине. как будто у меня вся жизнь впереди. а она, кажется, впереди
en: we've earned it
en: we. me, you, quarry seven, helga in the bushes
en: climbing down. one rung at a time. as if i've got my whole life ahead of me. and i think i have

786 Madman -> 787
ru: Карьер-семь, конец связи.
ru: Хорошая вы птица, Сорока. Позывной оставьте себе.
en: Quarry Seven, over and out.
en: You're a good bird, Magpie. Keep the call sign.

787 MainNpc -> 788
ru: небо светлеет
ru: внизу карьер-семь считает машины. двадцать семь
en: the sky's getting lighter
en: down below quarry seven's counting cars. twenty-seven

788 MainNpc ENDING 15_Final
ru: восход через минуту
en: sunrise in a minute
