chapter 09_Forester_escape start 1 prefix c09
# The chase through the night forest: the snare, the pit under the roots, the light over the quarry.

1 MainNpc MUSIC alarm -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: бегу
ru: темно. ветки по лицу
ru: батарея 4%
ru: сердце в горле
en: running
en: dark. branches in my face
en: battery 4%
en: heart in my throat

4 VoiceForester -> 5
ru: Пти-и-ичка! Далеко не улетишь!
ru: Лес мой!
en: Little bi-i-ird! You won't fly far!
en: This forest is mine!

5 MainNpc -> 6
ru: он сзади. с фонарём
ru: метров сто. может, меньше
ru: я слышу, как он ломает ветки
en: he's behind me. with a torch
en: a hundred metres. maybe less
en: i can hear him snapping branches

6 Player -> 7 | 8
ru: Убавь яркость, экран светится. | Беги к реке, она шумит — он тебя не услышит.
en: Turn the brightness down, the screen's glowing. | Run for the river, it's loud — he won't hear you.
react 0 Magpie Like 1
react 1 Magpie Like 1

7 MainNpc -> 9
ru: убавила. пишу почти вслепую
en: turned it down. typing almost blind

8 MainNpc -> 9
ru: река справа, слышу
en: the river's on my right, i can hear it

9 MainNpc KEY_POINT -> 10
ru: впереди тропа раздваивается
en: the path splits up ahead

10 MainNpc -> 11
ru: налево натоптано. направо бурелом
ru: и мох. как будто тут давно никто не ходил
en: left is well trodden. right is all fallen trees
en: and moss. like nobody's been that way for ages

11 Player -> 12 | 13
ru: Направо, через бурелом. | Налево, там быстрее.
en: Right, through the fallen trees. | Left, it's quicker.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

13 MainNpc -> 14
ru: налево. бегу
ru: под ногой что-то звякнуло
en: left. running
en: something clinked under my foot

14 Player -> 15 | 16
ru: Стой! Не двигайся! | Не останавливайся!
en: Stop! Don't move! | Don't stop!
react 0 Magpie Like 1
react 1 Magpie Dislike -2

16 MainNpc -> 900
ru: бегу—
ru: ЩЁЛК
en: running—
en: SNAP

900 MainNpc ENDING FAIL
ru: петля на ноге. и фонарь всё ближе
en: a noose round my ankle. and the torch getting closer

15 MainNpc -> 17
ru: стою
ru: подсвечиваю... силок. петля из троса. на зайцев и на птиц
ru: и на дур вроде меня
en: not moving
en: shining the light... a snare. a wire noose. for hares and birds
en: and idiots like me

17 MainNpc -> 12
ru: перешагнула. назад и направо
en: stepped over it. back, and right

12 MainNpc -> 18
ru: бурелом. лезу под стволами
ru: он тут не пролезет. он толстый
ru: рюкзак зацепился, пришлось бросить
en: fallen trees. crawling under the trunks
en: he won't fit through here. he's fat
en: my backpack snagged, i had to leave it

18 MainNpc -> 19
ru: спряталась в яме под выворотнем
ru: не пиши мне пока. экран светится
ru: пахнет землёй и грибами
en: hiding in a pit under some upturned roots
en: don't text me for now. the screen lights up
en: it smells of earth and mushrooms

19 MainNpc WAIT 60 -> 20
ru: Сорока прячется
en: Magpie is hiding

20 MainNpc -> 41
ru: прошёл. совсем рядом прошёл
ru: я слышала, как он дышит
en: he went past. right past me
en: i could hear him breathing

41 MainNpc -> 21
ru: надеюсь, матвей гордеевич сейчас сидит так же тихо, как я
en: i hope matvey gordeevich is keeping as quiet as i am right now

21 MainNpc MUSIC adventure -> 22
22 Helga ONLINE true -> 23
ru: Хельга в сети
en: Helga is online

23 Helga -> 24
ru: Я у развилки на лесной дороге. Над лесом свет — это у карьера?
ru: Куда ей идти?
en: I'm at the fork on the forest road. There's light over the trees — is that the quarry?
en: Where should she go?

24 Player -> 25 | 26
ru: Она бежит от него по лесу. Ей нужен ориентир. | Пусть Сорока решает сама.
en: She's running from him through the forest. She needs a landmark. | Let Magpie decide for herself.
react 0 Helga Like 1
react 1 Helga Dislike -1

25 Helga -> 27
ru: Ориентир — карьер. Там старые прожекторы, их видно издалека.
ru: Там дорога. Там я её заберу.
en: The landmark is the quarry. There are old floodlights, you can see them for miles.
en: The road's there. I'll pick her up there.

26 Helga -> 27
ru: Сама она сегодня уже нарешала. На погреб.
ru: Карьер. Пусть идёт к карьеру, там дорога.
en: She's done enough deciding for herself today. Ended up in a cellar.
en: The quarry. She should head for the quarry, there's a road.

27 Helga ONLINE false -> 28
ru: Хельга не в сети
en: Helga is offline

28 MainNpc -> 29
ru: вижу. свет над лесом, у карьера
ru: до него километра два. дойду
en: i see it. light over the trees, by the quarry
en: it's about two kilometres. i'll make it

29 MainNpc -> 30
ru: и слышу его. он снова рядом
ru: ходит кругами
ru: фонарь то гаснет, то загорается
en: and i can hear him. he's close again
en: going round in circles
en: his torch keeps going out and coming back on

30 MainNpc -> 31
ru: знаешь, я устала бегать
ru: он один. может, хватит прятаться
ru: у меня есть бинокль, спички и злость
en: you know, i'm tired of running
en: he's alone. maybe it's time to stop hiding
en: i've got binoculars, matches and a temper

31 Player -> 32 | 33
ru: Не геройствуй. Иди к карьеру. | Может, и правда пора его остановить.
en: Don't play the hero. Go to the quarry. | Maybe it really is time to stop him.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

32 MainNpc -> 34
ru: к карьеру. ладно
en: the quarry. fine

34 VoiceMadman -> 35
ru: Кто бегает по моему лесу, приём?
ru: Держи на прожектор! На прожектор держи!
en: Who's running round my forest, over?
en: Head for the floodlight! Head for the floodlight!

35 MainNpc -> 36
ru: кто-то кричит в мегафон у карьера
ru: это он меня зовёт??
en: someone's shouting through a megaphone at the quarry
en: is he calling ME??

36 MainNpc ENDING 10_Madman
ru: иду на свет
en: going towards the light

33 MainNpc -> 37
ru: поляна. посередине старый дуб
ru: встану за ним. пусть подойдёт
en: a clearing. an old oak in the middle
en: i'll stand behind it. let him come

37 MainNpc KEY_POINT -> 38
ru: он идёт
en: he's coming

38 Player -> 39 | 40
ru: Заговори с ним. Тяни время. | Последний шанс: беги к карьеру.
en: Talk to him. Play for time. | Last chance: run for the quarry.
react 0 Magpie Like 1
react 1 Magpie Like 0

40 MainNpc -> 39
ru: нет. я решила
en: no. i've decided

39 MainNpc ENDING 11_Final_Forester
ru: «эй, лесник! я здесь!»
en: "hey, forester! over here!"
