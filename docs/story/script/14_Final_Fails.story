chapter 14_Final_Fails start 1 prefix c14f
# Grey morning after it went wrong: the birds driven off, the battery dying, a run along the power line
# to the old bridge, the one road out of the reserve. Entered from every final that failed.

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
need !quarry_seven_alone
need !afanasy_under_fire
need !promised_matvey
ru: ты тут?
ru: скажи, что ты тут
ru: я сижу на мокром пне. всё болит. а больше всего — что не получилось
en: are you there?
en: tell me you're there
en: i'm sitting on a wet stump. everything hurts. and what hurts most is that it didn't work

4 Player -> 5 | 6
ru: Я тут. Что случилось? | Тут. Дыши. Считай, как ты умеешь.
en: I'm here. What happened? | Here. Breathe. Count, the way you do.
react 0 Magpie Like 1
react 1 Magpie Heart 2

5 MainNpc -> 7
ru: всё пошло не так. вот что случилось
ru: я сижу на пне. руки в глине. телефон в руках, как птенец
ru: я всё сделала не так. или не всё. не знаю
ru: ты тут. это уже что-то
en: it all went wrong. that's what happened
en: sitting on a stump. hands covered in clay. the phone in my hands like a fledgling
en: i did it all wrong. or not all of it. i don't know
en: you're here. that's something

6 MainNpc -> 7
ru: раз. два. три. четыре
ru: пять сосен, одна берёза, одна я
ru: ладно. дышу
ru: восемь. девять. десять шишек у меня под ногами
ru: откуда ты знаешь, что мне это помогает. а, ну да. погреб
en: one. two. three. four
en: five pines, one birch, one me
en: okay. breathing
en: eight. nine. ten cones at my feet
en: how do you know that helps me. oh, right. the cellar

7 MainNpc -> 8
ru: он уехал
ru: я слышала мотор. где-то за лесом. уходит в объезд, по старой дороге
ru: и клетки с ним. я знаю, что с ним
ru: и я ничего не могу сделать. только писать тебе
en: he's gone
en: i heard the engine. somewhere past the trees. going the long way round, by the old road
en: and the cages are with him. i know they are
en: and there's nothing i can do. except write to you

8 MainNpc -> 9
ru: сколько бы их там ни было — к обеду они будут в коробках на границе
ru: а к вечеру в чьей-то гостиной. в золотой клетке. навсегда
ru: это называется «частная коллекция». звучит прилично. а выглядит как тюрьма
en: however many he's got in there, by lunchtime they'll be in boxes at the border
en: and by tonight in someone's living room. in a golden cage. forever
en: it's called a "private collection". sounds respectable. looks like a prison

9 MainNpc -> 10
ru: и я ничего не смогла. батарея 3%
ru: небо уже серое. даже не рассвет. просто серое
ru: даже птицы молчат. как будто знают
en: and i couldn't stop it. battery 3%
en: the sky's gone grey. not even dawn. just grey
en: even the birds are quiet. like they know

10 Player -> 11 | 12
ru: Ты жива. Сейчас это главное. | Ещё не всё. Думай: куда он поедет?
en: You're alive. That's what matters now. | It's not over. Think: where will he go?
react 0 Magpie Thinking 0
react 1 Magpie Like 1

11 MainNpc -> 13
ru: жива. да
ru: только это «жива» какое-то серое. как небо
ru: нет. подожди. дай подумать
ru: жива. и злая. злая — это хорошо, злая не ложится
ru: злая и живая. бывает хуже
en: alive. yes
en: except "alive" feels grey too. like the sky
en: no. wait. let me think
en: alive. and angry. angry's good. angry doesn't lie down
en: angry and alive. it could be worse

12 MainNpc -> 13
ru: куда...
ru: подожди. думаю
ru: через карьер он не поедет: там он как на ладони, весь карьер видно с обрыва. через брод тоже не поедет
ru: значит, в объезд. значит...
ru: карта. я помню карту на стене в домике у вышки
en: where...
en: wait. thinking
en: he won't go through the quarry: he'd be in plain sight there, you can see the whole pit from the rim. won't go through the ford either
en: so it's the long way round. so that means...
en: the map. i remember the map on the wall in the hut by the tower

13 MainNpc -> 14
ru: из заповедника одна дорога. через старый мост на вороньей речке
ru: она огибает болото. девять километров по колдобинам
ru: а мост гнилой. по нему только ползком. я по нему шла сюда
ru: карту я видела в домике у вышки. на ней мост обведён красным. и написано «аварийный»
en: there's one road out of the reserve. over the old bridge on crow brook
en: it goes round the marsh. nine kilometres of potholes
en: and the bridge is rotten. you can only crawl across it. i walked over it on my way in
en: i saw the map in the hut by the tower. the bridge was circled in red. and it said "unsafe"

14 MainNpc -> 15
ru: а напрямик, по просеке под лэп — два километра
ru: он по просеке не поедет. там пни. а я пойду
en: but straight down the power-line cut it's two kilometres
en: he won't drive the power-line cut. it's all stumps. but i'll walk it

15 Player -> 16 | 17
ru: Ты хочешь его перехватить? Одна? | Беги. Успеешь.
en: You want to cut him off? On your own? | Run. You'll make it.
react 0 Magpie Thinking 0
react 1 Magpie Like 1

16 MainNpc -> 18
ru: не перехватить. просто увидеть номер
ru: сфотографировать. чтобы его потом нашли
ru: я не полезу к нему, честно. я уже научилась
ru: номер, марка, лицо. три пункта. как у хельги
ru: с номером его найдут. без номера — нет
en: not cut him off. just get his plate
en: photograph it. so they can find him later
en: i won't go near him, honest. i've learnt that much
en: number, make, face. three points. like helga does
en: with the number they'll find him. without it, they won't

17 MainNpc -> 18
ru: успею. если не сверну шею в темноте
ru: номер. мне нужен только номер машины
ru: ноги гудят. но голова ясная. это от злости
ru: он поедет медленно. а я побегу быстро
ru: бегу. ты со мной?
en: i'll make it. if i don't break my neck in the dark
en: the plate. all i need is the number plate
en: my legs are aching. but my head's clear. that's the anger
en: he'll drive slowly. and i'll run fast
en: running. are you with me?

18 Helga ONLINE true -> 19
ru: Хельга в сети
en: Helga is online

19 Helga -> 20
ru: Что у вас? Я ничего не понимаю, она мне не отвечает.
ru: Я слышала выстрел. Или мотор. Или у меня в ушах. Не знаю.
en: What's going on? I can't make sense of anything, she's not answering me.
en: I heard a shot. Or an engine. Or it was in my ears. I don't know.

20 Player -> 21 | 22
ru: Он уехал. Она бежит к мосту на Вороньей речке. | Она жива. Остальное сейчас неважно.
en: He's gone. She's running to the bridge at Crow Brook. | She's alive. Nothing else matters right now.
react 0 Helga Like 1
react 1 Helga Thinking 0

21 Helga -> 23
ru: К мосту. Одна. За ним.
ru: Конечно. Это же Вера. Она и в шесть лет за котом на крышу лезла.
ru: Мы тогда с ней и познакомились. Я держала лестницу.
en: To the bridge. Alone. After him.
en: Of course. It's Vera. At six she climbed onto a roof after a cat.
en: That's how we met. I was holding the ladder.

22 Helga -> 23
ru: Жива — это хорошо. А где она? Что она делает?
ru: Ладно, не отвечайте. Я её знаю с первого класса. Она бежит за ним.
ru: Она и в шесть лет за котом на крышу полезла.
ru: Я бы тоже побежала. Не говорите ей.
en: Alive is good. But where is she? What's she doing?
en: Never mind, don't answer. I've known her since we were six. She's going after him.
en: At six she climbed onto a roof after a cat.
en: I'd have run too. Don't tell her.

23 Helga -> 24
ru: Мул заглох на лесной дороге. Насовсем. Я иду пешком.
ru: Полиция говорит: сорок минут. Они всегда говорят «сорок минут».
ru: Я иду по обочине и ругаю Мула. Мул не отвечает. Как вы, в первый раз.
ru: Зато у меня есть кроксы. В кроксах я бегаю быстрее, чем Мул ездит.
en: The Mule's died on the forest road. For good. I'm walking.
en: The police say: forty minutes. They always say "forty minutes".
en: I'm walking along the verge swearing at the Mule. The Mule doesn't answer. Like you, the first time.
en: But I've got my clogs. In clogs I run faster than the Mule drives.

24 Helga -> 25
ru: Передайте ей. Дословно.
ru: 1. Не подходить к нему.
ru: 2. Сфотографировать номер и сразу уйти.
ru: 3. Остаться живой. Третий пункт главный.
ru: 4. Это не пункт. Это просьба. Вернись.
en: Tell her. Word for word.
en: 1. Do not go near him.
en: 2. Photograph the plate and leave at once.
en: 3. Stay alive. Number three is the important one.
en: 4. That isn't a point. It's a request. Come back.

25 Helga ONLINE false -> 26
ru: Хельга не в сети
en: Helga is offline

26 Player -> 27 | 28
ru: Хельга просила: номер — и сразу уходи. | Хельга говорит, ты и в шесть лет за котом на крышу лезла.
en: Helga says: the plate, then leave at once. | Helga says at six you climbed onto a roof after a cat.
react 0 Magpie Like 1
react 1 Magpie Lol 1

27 MainNpc -> 29
ru: три пункта. да? у неё всегда пункты
ru: передай ей: я помню про третий
ru: три пункта. я их повторяю на бегу, как считалку
ru: и первый. и второй. но третий — главный
en: three points. right? she always has points
en: tell her: i remember number three
en: three points. i say them over as i run, like a counting rhyme
en: and the first. and the second, too. but the third's the main one

28 MainNpc -> 29
ru: за котом. рыжим. он потом сам слез, а меня снимали пожарные
ru: ладно. поняла её
ru: ей было шесть, а мне шесть с половиной. я её тогда и встретила. под крышей
ru: она держала лестницу пожарным и командовала. уже тогда
ru: ладно. на крышу я больше не полезу. на мост — пожалуй
en: after a cat. a ginger one. he got down by himself, the fire brigade had to get me
en: fine. i get her point
en: she was six and i was six and a half. that's when i met her. under the roof
en: she was holding the firemen's ladder and bossing them about. even then
en: fine. i won't climb any more roofs. a bridge, maybe

29 MainNpc KEY_POINT -> 30
ru: всё. бегу. если замолчу — я бегу
en: right. running. if i go quiet, i'm running

30 MainNpc MUSIC adventure -> 31

31 MainNpc WAIT 60 -> 32
ru: Сорока бежит по просеке
en: Magpie is running down the power-line cut

32 MainNpc -> 33
ru: провода гудят над головой
ru: упала два раза. колено в кровь. бегу
ru: просека прямая, как линейка. провода над головой гудят, будто переговариваются
ru: пахнет озоном и мокрой травой
en: the wires are humming overhead
en: fell twice. knee's bleeding. running
en: the cut's straight as a ruler. the wires overhead are humming, like they're talking to each other
en: it smells of ozone and wet grass

33 MainNpc -> 34
ru: слышу мотор. слева, за болотом
ru: медленно. он ползёт по колдобинам
ru: я впереди. я ВПЕРЕДИ
ru: ноги сами бегут. я им уже не хозяйка
en: i can hear the engine. on the left, past the marsh
en: slow. he's crawling through the potholes
en: i'm ahead of him. i'm AHEAD
en: my legs are running on their own. they're not taking orders from me any more

34 MainNpc WAIT 30 -> 35
ru: Сорока бежит
en: Magpie is running

35 MainNpc MUSIC no -> 36

36 MainNpc -> 37
ru: мост
ru: доски чёрные от росы. половины перил нет
ru: вода внизу шумит, как радио без станции
ru: вот он. мост, по которому я шла сюда. два дня назад. в другой жизни
ru: мост скрипит от ветра. сам по себе. как будто живой
en: the bridge
en: the planks are black with dew. half the railing's gone
en: the water below hisses like a radio between stations
en: there it is. the bridge i walked over on the way here. two days ago. in another life
en: the bridge is creaking in the wind. all by itself. like it's alive

37 MainNpc -> 38
ru: на берегу лежит сухая ёлка. упала, наверное, зимой
ru: если затащить её на мост, он не проедет. придётся вылезти и оттаскивать
ru: ёлка старая, сухая. одни иголки да смола
en: there's a dead spruce lying on the bank. fell in the winter, probably
en: if i drag it onto the bridge, he can't get across. he'll have to get out and move it
en: the spruce is old and dry. nothing left but needles and resin

38 Player -> 39 | 42
ru: Затащи ёлку на мост. Пусть задержится. | Не надо. Спрячься и жди номер.
en: Drag the spruce onto the bridge. Slow him down. | Don't. Hide and wait for the plate.
react 0 Magpie Like 0
react 1 Magpie Like 1

39 MainNpc -> 40
ru: тяну
ru: тяжёлая, как шкаф. хвоя колется. тяну
ru: ещё чуть-чуть. ещё. мост скрипит, как вышка над погребом
en: pulling
en: heavy as a wardrobe. the needles prickle. pulling
en: a bit more. more. the bridge creaks like the tower over my cellar

40 MainNpc -> 41
ru: лежит поперёк. доски скрипят, но держат
ru: пусть полиция хоть на пять минут ближе будет
ru: пусть даже на две. на две минуты — тоже много
en: it's across the bridge. the planks creak, but they're holding
en: let the police get five minutes closer, at least
en: even two. two minutes is a lot too

41 MainNpc -> 44
ru: всё, в кусты. руки в смоле, телефон липкий
en: right, into the bushes. my hands are sticky with resin, so's the phone

42 MainNpc -> 43
ru: прячусь. за ивой, у самой воды
ru: отсюда мост виден весь
ru: ива старая, корни торчат из воды. я сижу на корне, как цапля
en: hiding. behind a willow, right by the water
en: i can see the whole bridge from here
en: an old willow, roots sticking out of the water. i'm sitting on a root like a heron

43 MainNpc -> 44
ru: он всё равно тут остановится. этот мост никто не проезжает, не выйдя посмотреть
ru: я тоже выходила. когда ехала сюда на автобусе, водитель нас всех высадил
ru: водитель тогда сказал: «здесь все выходят. даже начальство»
en: he'll stop here anyway. nobody drives over this bridge without getting out to look first
en: i did too. on the bus out here, the driver made us all get off
en: the driver said then: "everybody gets out here. even the bosses"

44 MainNpc -> 45
ru: 2%
ru: камера открыта. палец на кнопке
ru: три пункта помню. первый. второй. третий
en: 2%
en: camera's open. finger on the button
en: i remember the three points. first. second. third

45 Player -> 46 | 47
ru: Я с тобой. Не торопись. | Снимешь — и сразу назад, в лес.
en: I'm with you. Don't rush. | Take the shot, then straight back into the trees.
react 0 Magpie Heart 1
react 1 Magpie Like 1

46 MainNpc -> 48
ru: не тороплюсь
ru: сердце стучит громче речки
ru: вдох. выдох. я не тороплюсь
ru: речка шумит, как будто подбадривает
ru: палец на кнопке. не дрожит
en: not rushing
en: my heart's louder than the brook
en: in. out. i'm not rushing
en: the brook's rushing like it's cheering me on
en: finger on the button. not shaking

47 MainNpc -> 48
ru: помню. третий пункт
ru: сниму. и сразу назад. в лес. в ту же секунду
ru: хельга, я помню. я правда помню
ru: и сразу назад. обещаю. третий пункт
en: i remember. number three
en: i'll take it. and straight back. into the trees. that very second
en: helga, i remember. i really do
en: and straight back. i promise. point three

48 MainNpc -> 49
ru: фары
ru: между ёлками. качаются на колдобинах
ru: шум мотора перекрывает речку. мне кажется, он громче моего сердца. нет. сердце громче
en: headlights
en: between the spruces. bouncing over the potholes
en: the engine's drowning out the brook. i think it's louder than my heart. no. my heart's louder

49 MainNpc -> 50
ru: остановился перед мостом
ru: мотор не глушит
ru: выхлоп пахнет бензином и мёдом. его запах
en: he's stopped in front of the bridge
en: engine's still running
en: the exhaust smells of petrol and honey. his smell

50 MainNpc ENDING 14_Final_Fails_ends
ru: дверь хлопнула
en: a door slammed
