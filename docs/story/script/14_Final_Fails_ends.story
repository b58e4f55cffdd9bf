chapter 14_Final_Fails_ends start 1 prefix c14e
# The old bridge at Crow Brook: the false forester with a torch. Too late, alone, or a bitter dawn
# that Helga tells, because Magpie's phone is gone.

1 MainNpc MUSIC no -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: он вышел из машины
ru: с фонарём. светит на доски моста. потом по кустам
en: he's out of the car
en: with a torch. shining it on the bridge planks. then along the bushes

4 MainNpc -> 5
ru: это он. «лесник». степан ильич
ru: бормочет что-то. я слышу каждое слово, так тихо
en: it's him. the "forester". stepan ilyich
en: muttering something. it's so quiet i can hear every word

5 VoiceForester -> 6
ru: Птичка-а... Я ведь знаю, что ты тут.
ru: Следы на росе, птичка. Босиком бы шла — и то видно.
en: Little bi-ird... I know you're here.
en: Footprints in the dew, little bird. You'd leave a trail barefoot.

6 MainNpc -> 7
ru: следы. на росе
ru: вот же вальдшнеп. вальдшнеп, вальдшнеп
en: footprints. in the dew
en: oh, shrike. shrike, shrike, shrike

7 MainNpc KEY_POINT -> 8
ru: он идёт сюда
en: he's coming this way

8 Player -> 10 | 40
ru: Замри. Не шевелись. | Беги в лес. Сейчас же!
en: Freeze. Don't move. | Run into the trees. Now!
react 0 Magpie Like 1
react 1 Magpie Like 0

10 MainNpc -> 11
ru: замерла
ru: фонарь прошёл по иве. по моим ногам. дальше
en: frozen
en: the torch went over the willow. over my feet. on past

11 MainNpc -> 110
ru: не увидел. смотрит на воду
ru: сейчас плюнет и уедет. давай, уезжай. уезжай
en: didn't see me. he's looking at the water
en: any second he'll give up and drive off. go on, go. go

12 MainNpc -> 13
ru: телефон
ru: жужжит. хельга звонит. ХЕЛЬГА ЗВОНИТ
en: the phone
en: it's buzzing. helga's calling. HELGA'S CALLING

13 MainNpc -> 14
ru: он услышал. фонарь прямо на меня
en: he heard. the torch is right on me

14 Player -> 20 | 30
ru: Сбрось и не дыши! | Брось телефон подальше в кусты!
en: Decline it and don't breathe! | Throw the phone away, far into the bushes!
react 0 Magpie Like 0
react 1 Magpie Like 1

20 MainNpc -> 21
ru: сбросила
ru: поздно. он уже идёт. не торопится
en: declined it
en: too late. he's coming. taking his time

21 Forester -> 22
ru: Вот ты где, птичка.
ru: Говорил же: замёрзнешь.
en: There you are, little bird.
en: Told you you'd freeze.

22 MainNpc -> 23
ru: на том берегу фары. мигалка
ru: хельга с полицией. они едут к мосту
en: headlights on the far bank. a flashing light
en: helga and the police. they're coming to the bridge

23 MainNpc -> 900
ru: им ещё минуты три
ru: а он в двух шагах
en: they're three minutes away
en: and he's two steps from me

900 MainNpc ENDING FAIL
ru: слишком поздно
en: too late

30 MainNpc -> 31
ru: бросаю. не от себя — на тот берег, в кусты. пусть жужжит там
ru: он пойдёт на звук. а я под мост. в воду
ru: пока, незнакомец. ну то есть... ты. пока, ты
en: throwing it. not away from me, across to the far bank, into the bushes. let it buzz over there
en: he'll go for the sound. and i'll go under the bridge. into the water
en: bye, stranger. i mean... you. bye, you

31 MainNpc ONLINE false -> 32
ru: Сорока не в сети
en: Magpie is offline

32 MainNpc MUSIC alone -> 33

33 Helga ONLINE true -> 34
ru: Хельга в сети
en: Helga is online

34 Helga -> 35
ru: Вы здесь? Я ей звонила. Гудки, а потом «абонент недоступен».
ru: Что там происходит? Ответьте мне.
en: Are you there? I called her. It rang, and then "the number is unavailable".
en: What's happening there? Answer me.

35 Player -> 36 | 37
ru: Она у моста. Прячется от него. Ваш звонок её чуть не выдал. | Не звоните ей больше. Просто езжайте к мосту.
en: She's at the bridge. Hiding from him. Your call nearly gave her away. | Don't call her again. Just get to the bridge.
react 0 Helga Like 1
react 1 Helga Thinking 0

36 Helga -> 38
ru: Мой звонок. Я её чуть не выдала.
ru: Я медсестра. Я знаю, когда нельзя шуметь. И всё равно позвонила.
en: My call. I nearly gave her away.
en: I'm a nurse. I know when to keep quiet. And I called anyway.

37 Helga -> 38
ru: Еду. Вернее, бегу. Мул умер, полиция подобрала меня на трассе.
en: Going. Running, really. The Mule's dead, the police picked me up on the main road.

38 Helga WAIT 90 -> 39
ru: Хельга едет к мосту
en: Helga is on her way to the bridge

39 Helga MUSIC lyrical -> 70

40 MainNpc MUSIC alarm -> 41

41 MainNpc -> 42
ru: бегу
ru: ветки по лицу. он за мной. не кричит
ru: лучше бы кричал
en: running
en: branches in my face. he's behind me. not shouting
en: i wish he'd shout

42 MainNpc -> 43
ru: 1%
ru: слева дорога, он туда вернётся за машиной. справа болото, там темно
en: 1%
en: road on the left, he'll go back that way for the car. marsh on the right, it's dark there

43 MainNpc KEY_POINT -> 44
ru: куда??
en: which way??

44 Player -> 50 | 60
ru: В болото. Туда он не сунется. | Вдоль дороги, в кустах. Там будут фары.
en: Into the marsh. He won't follow you there. | Along the road, in the bushes. Headlights will come.
react 0 Magpie Like 0
react 1 Magpie Like 1

50 MainNpc -> 51
ru: болото
ru: по колено. по пояс. холодно так, что зубы стучат
en: the marsh
en: knee-deep. waist-deep. so cold my teeth are chattering

51 MainNpc -> 52
ru: он отстал. он правда не пошёл
ru: я слышу, как хлопнула дверь. мотор. он уехал. с ними
en: he's dropped back. he really didn't follow
en: i hear a door slam. the engine. he's driven off. with them

52 MainNpc -> 53
ru: а я где? кочки. туман. ни одной тропы
ru: и ни одной знакомой птицы. даже птиц не слышно
en: and where am i? tussocks. fog. not a single path
en: and not a single bird i know. i can't even hear any birds

53 MainNpc -> 901
ru: телефон мигает. сейчас выключится
ru: раз. два. три
en: the phone's blinking. it's about to die
en: one. two. three

901 MainNpc ENDING FAIL
ru: одна
en: alone

60 MainNpc -> 61
ru: бегу вдоль дороги, пригнувшись
ru: он отстал. вернулся к машине. я слышу, как хлопнула дверь
en: running along the road, bent double
en: he's dropped back. gone back to the car. i hear the door slam

61 MainNpc -> 62
ru: он едет. медленно, по мосту. доски стонут
ru: проехал. фары уходят к трассе
ru: с клетками. не успели
en: he's driving. slowly, over the bridge. the planks are groaning
en: he's across. the headlights are heading for the main road
en: with the cages. we didn't make it

62 MainNpc -> 63
ru: но номер я видела. в свете его же фар, когда он разворачивался
ru: записываю на руке. ручкой. пока телефон
en: but i saw the plate. in his own headlights, when he turned
en: writing it on my hand. in biro. while the phone

63 MainNpc -> 64
ru: 0%
en: 0%

64 MainNpc ONLINE false -> 65
ru: Сорока не в сети
en: Magpie is offline

65 MainNpc MUSIC lyrical -> 66

66 Helga ONLINE true -> 67
ru: Хельга в сети
en: Helga is online

67 Helga -> 68
ru: Она не отвечает. Телефон выключен.
ru: Мы с полицией едем к мосту на Вороньей речке. Скажите, что она там.
en: She isn't answering. Her phone's off.
en: I'm with the police, we're driving to the bridge at Crow Brook. Tell me she's there.

68 Player -> 69 | 69
ru: Она там. Живая. Ищите у дороги. | Не знаю. Телефон сел на полуслове.
en: She's there. Alive. Look by the road. | I don't know. Her phone died mid-word.
react 0 Helga Like 1
react 1 Helga Thinking 0

69 Helga WAIT 90 -> 70
ru: Хельга ищет Сороку
en: Helga is looking for Magpie

70 Helga -> 71
ru: Нашла.
en: Found her.

71 Helga -> 72
ru: Сидит на перилах моста. Мокрая, в глине, колено разбито.
ru: Говорит, он полез в кусты на том берегу, на жужжание, а она по сваям под мост и сидела в воде по пояс, пока он ругался и искал. Потом он плюнул и уехал.
ru: Живая. Ругается птицами. Значит, живая по-настоящему.
en: She's sitting on the bridge railing. Soaked, muddy, one knee cut open.
en: She says he went crashing into the bushes on the far bank after the buzzing, and she slid down the piles under the bridge and sat in the water up to her waist while he swore and searched. Then he gave up and drove off.
en: Alive. Swearing in birds. So she's alive for real.

72 Helga -> 73
ru: Его машина ушла на трассу. С клетками.
ru: Полиция объявила её в розыск. Говорят, найдут. Они всегда так говорят.
en: His car got out onto the main road. With the cages.
en: The police have put out an alert. They say they'll find him. They always say that.

73 Player -> 74 | 75
ru: Найдут. Она знает его в лицо, его дом и его сарай. | Птиц не вернуть. Главное — она.
en: They will. She knows his face, his house and his shed. | The birds are gone. What matters is her.
react 0 Helga Like 1
react 1 Helga Heart 1

74 Helga -> 76
ru: Знает. Уже диктует полицейскому. С латинскими названиями.
ru: Он пишет «фрингилла» с тремя «л» и боится переспросить.
ru: Ладно. Разберутся. Не сегодня.
en: She does. She's already dictating to an officer. With the Latin names.
en: He's writing "fringilla" with three Ls and is too scared to ask.
en: Fine. They'll sort it out. Not today.

75 Helga -> 76
ru: Главное — она. Да.
ru: Только она так не думает. Сидит и смотрит на дорогу, куда он уехал.
en: What matters is her. Yes.
en: Only she doesn't think so. She's sitting there staring down the road he took.

76 Helga -> 77
ru: Солнце встаёт. Над речкой туман, розовый, как в рекламе йогурта.
ru: Очень неуместно красиво.
en: The sun's coming up. Mist over the brook, pink, like a yoghurt advert.
en: Inappropriately beautiful.

77 Helga -> 78
ru: Подождите. Она машет мне. Показывает на куст у воды.
en: Wait. She's waving at me. Pointing at a bush by the water.

78 Helga -> 79
ru: Там птица. Маленькая, грудка рыжая, как медь.
ru: Она шепчет: «одна вылетела. когда он хлопнул багажником. одна».
en: There's a bird there. Tiny, with a breast like copper.
en: She's whispering: "one got out. when he slammed the boot. just one".

79 Helga -> 80
ru: Поёт. Я в птицах ничего не понимаю, но это, кажется, красиво.
ru: Вера плачет и смеётся одновременно. Я тоже.
en: It's singing. I know nothing about birds, but I think that's beautiful.
en: Vera's crying and laughing at the same time. So am I.

80 Helga -> 81
ru: Остальных он увёз. Одна осталась.
ru: Она говорит, это плохая арифметика. Но арифметика.
en: He took the rest. One stayed.
en: She says it's bad arithmetic. But it's arithmetic.

81 Helga -> 82
ru: Спасибо вам. За эту ночь. Без вас я бы нашла её не на мосту.
en: Thank you. For this night. Without you I'd have found her somewhere much worse than a bridge.

82 Helga -> 902
ru: Всё. Везу её домой. Она уже спит у меня на плече, прямо на перилах.
en: Right. Taking her home. She's already asleep on my shoulder, right there on the railing.

902 Helga ENDING SUCCESS
ru: Горький рассвет. Но рассвет.
en: A bitter dawn. But a dawn.

110 MainNpc WAIT 20 -> 12
ru: Сорока не дышит
en: Magpie is holding her breath
