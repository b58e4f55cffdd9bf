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
ru: я за ивой у воды. вода холодная, а я её не чувствую
en: he's out of the car
en: with a torch. shining it on the bridge planks. then along the bushes
en: i'm behind the willow by the water. the water's cold, but i can't feel it

4 MainNpc -> 5
ru: это он. «лесник». степан ильич
ru: бормочет что-то. тут так тихо, что я слышу каждое слово
ru: «с покупателем сегодня не сложилось. а товар у меня на заднем. ничего, птичка, найдём другого»
en: it's him. the "forester". stepan ilyich
en: muttering something. it's so quiet i can hear every word
en: "the buyer didn't work out today. and the goods are on my back seat. never mind, little bird, we'll find another"

5 VoiceForester -> 6
ru: Птичка-а... Я ведь знаю, что ты тут.
ru: Следы на росе, птичка. Босиком бы шла — и то видно.
ru: Иди ко мне, птичка. Я не сержусь. Почти.
en: Little bi-ird... I know you're here.
en: Footprints in the dew, little bird. Even barefoot you'd leave a trail.
en: Come to me, little bird. I'm not cross. Not very.

6 MainNpc -> 7
ru: следы. на росе
ru: вот же вальдшнеп. вальдшнеп, вальдшнеп
ru: я ходила туда-сюда по песку. и каждый шаг — как подпись
en: footprints. in the dew
en: oh, shrike. shrike, shrike, shrike
en: i walked back and forth on the sand. and every step's like a signature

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
ru: не дышу. по ноге ползёт что-то. пусть ползёт
en: frozen
en: the torch went over the willow. over my feet. on past
en: not breathing. something's crawling up my leg. let it crawl

11 MainNpc -> 110
ru: не увидел. смотрит на воду
ru: сейчас плюнет и уедет. давай, уезжай. уезжай
ru: он закуривает. огонёк спички на секунду освещает его лицо. усталое
en: didn't see me. he's looking at the water
en: any second he'll give up and drive off. go on, go. go
en: he's lighting a cigarette. the match lights up his face for a second. tired

12 MainNpc -> 13
ru: телефон
ru: жужжит. хельга звонит. ХЕЛЬГА ЗВОНИТ
ru: я забыла выключить звук. я. забыла
en: the phone
en: it's buzzing. helga's calling. HELGA'S CALLING
en: i forgot to turn the sound off. me. i forgot

13 MainNpc -> 14
ru: он услышал. фонарь прямо на меня
en: he heard. the torch is right on me

14 Player -> 20 | 30
ru: Сбрось и не дыши! | Брось телефон подальше в кусты!
en: Cut it off and don't breathe! | Throw the phone away, far into the bushes!
react 0 Magpie Like 0
react 1 Magpie Like 1

20 MainNpc -> 21
ru: сбросила
ru: поздно. он уже знает, где я. идёт. не торопится
ru: экран гаснет. а он уже рядом. слышу его дыхание
en: cut it off
en: too late. he knows where i am now. he's coming. taking his time
en: the screen goes dark. and he's already close. i can hear him breathing

21 Forester -> 22
ru: Вот ты где, птичка.
ru: Говорил же: замёрзнешь.
ru: Ну что, пойдём? Чай остыл, конечно. Но я новый заварю.
en: There you are, little bird.
en: Told you you'd freeze.
en: Well, shall we go? The tea's gone cold, of course. But I'll brew some more.

22 MainNpc -> 23
ru: на том берегу фары. мигалка
ru: хельга с полицией. они едут к мосту
ru: они так близко. и так далеко
en: headlights on the far bank. a flashing light
en: helga and the police. they're coming to the bridge
en: so close. and so far

23 MainNpc -> 900
ru: им ещё минуты три
ru: а он в двух шагах
ru: три минуты — это сто восемьдесят секунд. я считаю
en: they're three minutes away
en: and he's two steps from me
en: three minutes is a hundred and eighty seconds. i'm counting

900 MainNpc ENDING FAIL
ru: слишком поздно
en: too late

30 MainNpc -> 31
ru: бросаю. не от себя — на тот берег, в кусты. пусть жужжит там
ru: он пойдёт на звук. а я под мост. в воду
ru: пока, неизвестный номер. ну то есть... ты. пока, ты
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
ru: Я стою на трассе с телефоном, как дура. Полиция рядом курит.
en: Are you there? I called her. It rang, and then "the number you have called is not available".
en: What's happening there? Answer me.
en: I'm standing on the road with my phone like an idiot. The police are smoking next to me.

35 Player -> 36 | 37
ru: Она у моста. Прячется от него. Ваш звонок её чуть не выдал. | Не звоните ей больше. Просто езжайте к мосту.
en: She's at the bridge. Hiding from him. Your call nearly gave her away. | Don't call her again. Just get to the bridge.
react 0 Helga Like 1
react 1 Helga Thinking 0

36 Helga -> 38
ru: Мой звонок. Я её чуть не выдала.
ru: Я медсестра. Я знаю, когда нельзя шуметь. И всё равно позвонила.
ru: Я теперь телефон выключу. Совсем. Пусть она сама мне напишет.
en: My call. I nearly gave her away.
en: I'm a nurse. I know when to keep quiet. And I called anyway.
en: I'll switch my phone off now. Completely. Let her write to me herself.

37 Helga -> 38
ru: Еду. Вернее, бегу. Мул умер, полиция подобрала меня на трассе.
ru: Они включили мигалку ради меня. Первый раз в жизни мне включили мигалку.
en: Going. Running, really. The Mule's dead, the police picked me up on the main road.
en: They put the blue lights on for me. First time in my life anyone's put the blue lights on for me.

38 Helga WAIT 90 -> 39
ru: Хельга едет к мосту
en: Helga is on her way to the bridge

39 Helga MUSIC lyrical -> 70

40 MainNpc MUSIC alarm -> 41

41 MainNpc -> 42
ru: бегу
ru: ветки по лицу. он за мной. не кричит
ru: лучше бы кричал
ru: ветки хлещут по лицу. коленка болит. я бегу
en: running
en: branches in my face. he's behind me. not shouting
en: i wish he'd shout
en: branches whipping my face. my knee hurts. i'm running

42 MainNpc -> 43
ru: 1%
ru: слева дорога, он туда вернётся за машиной. справа болото, там темно
ru: сердце колотится так, что, кажется, он слышит
en: 1%
en: road on the left, he'll go back that way for the car. marsh on the right, it's dark there
en: my heart's pounding so hard i think he can hear it

43 MainNpc KEY_POINT -> 44
ru: куда??
en: which way??

44 Player -> 50 | 60
ru: В болото. Туда он не сунется. | Вдоль дороги, в кустах. Там будут фары.
en: Into the marsh. He won't follow you there. | Along the road, in the bushes. There'll be headlights.
react 0 Magpie Like 0
react 1 Magpie Like 1

50 MainNpc -> 51
ru: болото
ru: по колено. по пояс. холодно так, что зубы стучат
ru: ноги в воде тяжёлые, как гири. переставляю по одной
en: the marsh
en: knee-deep. waist-deep. so cold my teeth are chattering
en: my legs are heavy as weights in the water. moving them one at a time

51 MainNpc -> 52
ru: он отстал. он правда не пошёл
ru: я слышу, как хлопнула дверь. мотор. он уехал. с ними
ru: тишина. только моё дыхание и болото. болото тоже дышит
en: he's dropped back. he really didn't follow
en: i hear a door slam. the engine. he's driven off. with them
en: silence. just my breathing and the bog. the bog's breathing too

52 MainNpc -> 53
ru: а я где? кочки. туман. ни одной тропы
ru: и ни одной знакомой птицы. даже птиц не слышно
ru: туман такой густой, что я вижу свои руки, только если подношу к лицу
en: and where am i? tussocks. fog. not a single path
en: and not a single bird i know. i can't even hear any birds
en: the fog's so thick i can only see my hands if i hold them up to my face

53 MainNpc -> 901
ru: телефон мигает. сейчас выключится. а искать меня будут у дороги, не в болоте
ru: раз. два. три
ru: если я замолчу — я просто в болоте. я выберусь. я всегда выбираюсь
en: the phone's blinking. it's about to die. and they'll be looking for me by the road, not in a bog
en: one. two. three
en: if i go quiet, i'm just in the bog. i'll get out. i always get out

901 MainNpc ENDING FAIL
ru: одна
en: alone

60 MainNpc -> 61
ru: бегу вдоль дороги, пригнувшись
ru: он отстал. вернулся к машине. я слышу, как хлопнула дверь
ru: он не побежал за мной. ему нужны машина и клетки. а я ему не нужна
en: running along the road, bent double
en: he's dropped back. gone back to the car. i hear the door slam
en: he didn't come after me. he needs the car and the cages. he doesn't need me

61 MainNpc -> 62
ru: он едет. медленно, по мосту. доски стонут
ru: проехал. фары уходят к трассе
ru: с клетками. не успели
en: he's driving. slowly, over the bridge. the planks are groaning
en: he's across. the headlights are heading for the main road
en: with the cages. we didn't make it

62 MainNpc -> 63
ru: но номер я видела. в свете его же фар, когда он разворачивался
ru: записываю на руке. ручкой. пока телефон не сел
ru: буквы на коже. три цифры и две буквы. это лучше, чем ничего
en: but i saw the plate. in his own headlights, when he turned
en: writing it on my hand. in biro. before the phone dies
en: letters on my skin. three digits and two letters. better than nothing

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
ru: Мы почти у моста. Я вижу реку.
en: She isn't answering. Her phone's off.
en: I'm with the police, we're driving to the bridge at Crow Brook. Tell me she's there.
en: We're nearly at the bridge. I can see the river.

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
ru: Сидит на мосту. Я её вижу. Я бегу.
en: Found her.
en: She's sitting on the bridge. I can see her. I'm running.

71 Helga -> 72
ru: Сидит на перилах моста. Мокрая, в глине, колено разбито.
ru: Говорит, он её так и не нашёл. Она пересидела в воде и в кустах, а он поругался, плюнул и уехал.
ru: Живая. Ругается птицами. Значит, точно живая.
ru: Я её обняла. Она пахнет речкой и тиной. Лучший запах на свете.
en: She's sitting on the bridge railing. Soaked, muddy, one knee cut open.
en: She says he never found her. She sat it out in the water and the bushes, and he swore a bit, gave up and drove off.
en: Alive. Swearing in birds. So she's alive for real.
en: I hugged her. She smells of river and duckweed. The best smell in the world.

72 Helga -> 73
ru: Его машина ушла на трассу. С клетками.
ru: Полиция объявила её в розыск. Говорят, найдут. Они всегда так говорят.
ru: Номер она помнит. Продиктовала лейтенанту. Лейтенант из области, кстати. Не из района.
en: His car got out onto the main road. With the cages.
en: The police have put out an alert. They say they'll find him. They always say that.
en: She remembers the number. Dictated it to the lieutenant. He's from the region, by the way. Not the district.

73 Player -> 74 | 75
ru: Найдут. Она знает его в лицо, его дом и его сарай. | Птиц не вернуть. Главное — она.
en: They will. She knows his face, his house and his shed. | The birds are gone. What matters is her.
react 0 Helga Like 1
react 1 Helga Heart 1

74 Helga -> 76
ru: Знает. Уже диктует полицейскому. С латинскими названиями.
ru: Он пишет «фрингилла» с тремя «л» и боится переспросить.
ru: Ладно. Разберутся. Не сегодня.
ru: Я ей говорю: «перестань». Она говорит: «fringilla». Это, кажется, ругательство.
en: She does. She's already dictating to an officer. With the Latin names.
en: He's writing "fringilla" with three Ls and is too scared to ask.
en: Fine. They'll sort it out. Not today.
en: I tell her: "stop it". She says: "fringilla". I think that's a swear word.

75 Helga -> 76
ru: Главное — она. Да.
ru: Только она так не думает. Сидит и смотрит на дорогу, куда он уехал.
en: What matters is her. Yes.
en: Only she doesn't think so. She's sitting there staring down the road he took.

76 Helga -> 77
ru: Солнце встаёт. Над речкой туман, розовый, как в рекламе йогурта.
ru: Очень неуместно красиво.
ru: Я стою рядом с ней и держу её за руку. Она холодная, как речка.
ru: Лейтенант принёс нам одеяло. Одно на двоих. Хорошо, что мы худые.
en: The sun's coming up. Mist over the brook, pink, like a yoghurt advert.
en: Inappropriately beautiful.
en: I'm standing next to her holding her hand. It's cold as the brook.
en: The lieutenant brought us a blanket. One between the two of us. Good thing we're both thin.

77 Helga -> 78
ru: Подождите. Она машет мне. Показывает на куст у воды.
ru: Она шепчет. Я наклоняюсь. «Тише, — говорит. — Не спугни».
en: Wait. She's waving at me. Pointing at a bush by the water.
en: She's whispering. I lean in. "Quiet," she says. "Don't scare it".

78 Helga -> 79
ru: Там птица. Маленькая, грудка рыжая, как медь.
ru: Она шепчет: «одна вылетела. когда он хлопнул дверцей. одна».
ru: Она её не трогает. Просто смотрит. Птица тоже смотрит.
en: There's a bird there. Tiny, with a breast like copper.
en: She's whispering: "one got out. when he slammed the car door. just one".
en: She doesn't touch it. Just watches. The bird's watching too.

79 Helga -> 80
ru: Поёт. Я в птицах ничего не понимаю, но это, кажется, красиво.
ru: Вера плачет и смеётся одновременно. Я тоже.
ru: Одна птица из двенадцати. Но она поёт так, будто за всех двенадцать.
en: It's singing. I know nothing about birds, but I think that's beautiful.
en: Vera's crying and laughing at the same time. So am I.
en: One bird out of twelve. But it's singing for all twelve.

80 Helga -> 81
ru: Остальных он увёз. Одна осталась.
ru: Она говорит, это плохая арифметика. Но арифметика.
ru: Я медсестра. Я знаю, что одна — это лучше, чем ни одной. Иногда это очень много.
en: He took the rest. One stayed.
en: She says it's bad arithmetic. But it's arithmetic.
en: I'm a nurse. I know one is better than none. Sometimes it's a great deal.

81 Helga -> 82
ru: Спасибо вам. За эту ночь. Без вас я бы нашла её не на мосту.
ru: И за то, что не ушли, когда было совсем плохо.
en: Thank you. For this night. Without you I'd have found her somewhere much worse than a bridge.
en: And for not leaving when things got really bad.

82 Helga -> 902
ru: Всё. Везу её домой. Она уже спит у меня на плече, прямо на перилах.
ru: Последнее, что она сказала перед сном: «напиши тому номеру. что одна осталась»
en: Right. Taking her home. She's already asleep on my shoulder, right there on the railing.
en: The last thing she said before she fell asleep: "text the stranger. tell them one stayed"

902 Helga ENDING SUCCESS
ru: Горький рассвет. Но рассвет.
en: A bitter dawn. But a dawn.

110 MainNpc WAIT 20 -> 12
ru: Сорока не дышит
en: Magpie is holding her breath
