chapter 08_Witch start 1 prefix c08
# Across the marsh with Matvey to Yadviga's hut: the price of her help, the two cups, sleep-grass.
# Go to the madman's radio (10) or stay the night under her roof (12_Final_Witch).

1 MainNpc MUSIC adventure -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: болото. туман по колено
ru: матвей гордеевич висит у меня на плече и командует: «левее. по клюкве. не по мху»
ru: 10%. береги меня, телефон
ru: туман пахнет торфом. и чуть-чуть дымом. где-то топят печь
en: the marsh. fog up to our knees
en: matvey gordeevich is hanging off my shoulder giving orders: "left. on the cranberries. not the moss"
en: 10%. look after me, phone
en: the fog smells of peat. and a bit of smoke. someone's got a stove going

4 Player -> 5 | 6
ru: Слушай его. Он тут тридцать лет ходит. | Смотри сама. Он еле на ногах.
en: Listen to him. He's been walking this marsh thirty years. | Use your own eyes. He can barely stand.
react 0 Magpie Like 1
react 1 Magpie Thinking -1

5 MainNpc -> 7
ru: слушаю. по клюкве. клюква хрустит, мох чавкает
ru: кто бы мне сказал утром, что я буду так рада клюкве
ru: он знает каждую кочку по имени. «эта — горбатая. эта — сопливая. эту не тронь»
ru: мы идём быстрее, чем я шла одна. с человеком, который еле стоит
ru: «эту», — говорит, — «я сам в девяносто третьем выложил. для ядвиги»
en: listening. on the cranberries. cranberries crunch, moss squelches
en: who'd have thought this morning i'd be this glad of cranberries
en: he knows every tussock by name. "that one's the hunchback. that one's the sniveller. don't touch that one"
en: we're moving faster than i did on my own. with a man who can barely stand
en: "that one," he says, "i put down myself in ninety-three. for yadviga"

6 MainNpc -> 7
ru: сама смотрю. он это почувствовал и ворчит: «глаза у неё. у меня тут ноги тридцать лет»
ru: ладно, по клюкве так по клюкве
ru: он идёт за мной и молчит. молчит обиженно
ru: а потом я проваливаюсь по колено. а он нет
ru: «смотри, смотри», — бормочет. — «потом расскажешь, что видела»
en: using my own eyes. he noticed and grumbled: "eyes, she's got. i've had feet out here thirty years"
en: fine, cranberries it is
en: he's coming behind me in silence. an offended silence
en: and then i go in up to my knee. and he doesn't
en: "look, then, look," he mutters. "you can tell me what you saw later"

7 VoiceWitch -> 8
ru: Кто это по моему болоту топчется? Кто мою клюкву давит?
ru: Клюква у меня считанная!
en: Who's that tramping about my marsh? Who's squashing my cranberries?
en: I've counted my cranberries!

8 MainNpc -> 9
ru: голос из тумана. женский. насмешливый
ru: матвей крикнул: «ядвига, свои!»
ru: голос как у учительницы, которой надоел класс
ru: туман шевелится. из него выходит огонёк. свечка в окне
en: a voice out of the fog. a woman's. mocking
en: matvey shouted: "yadviga, it's us!"
en: a voice like a teacher who's had enough of her class
en: the fog stirs. a light comes out of it. a candle in a window

9 VoiceWitch -> 10
ru: Свои дома сидят. А по болотам ночью чужие бродят. Ну, идите на огонёк.
ru: Да ноги вытирайте.
en: "Us"? Friends stay home at night. It's strangers that roam my marsh in the dark. Well, come on, follow the light.
en: And wipe your feet.

10 MainNpc MUSIC lyrical -> 11

11 MainNpc -> 12
ru: избушка на сваях. вокруг сушатся травы, пучками, до самой крыши
ru: в окне свечка
ru: из трубы дым. пахнет хлебом. хлебом! ночью, на болоте
en: a hut on stilts. bunches of herbs drying all round, right up to the roof
en: a candle in the window
en: smoke from the chimney. it smells of bread. bread! at night, in a marsh

12 MainNpc PHOTO WitchHut -> 13
ru: вот
en: look

13 MainNpc ADD_NOTE witch_hut -> 14

14 Witch -> 15
ru: Гордеич! Живой. А я уж думала, на поминки пироги печь.
ru: А это кто с тобой? Мокрая, тощая, глаза как у совы.
en: Gordeich! Alive. And I was about to start baking for your wake.
en: And who's this with you? Wet, skinny, eyes like an owl.

15 MainNpc -> 16
ru: она старая, но не бабушка. прямая как жердь, волосы белые
ru: и смотрит так, будто уже всё про меня знает
ru: на плече у неё сидит ворона. настоящая. смотрит на мой телефон
ru: ворона наклонила голову. ядвига тоже. одинаково
en: she's old, but not grandma-old. straight as a pole, white hair
en: and she looks at me like she already knows everything about me
en: a crow's sitting on her shoulder. a real one. looking at my phone
en: the crow tilted its head. so did yadviga. exactly the same

16 Player -> 17 | 18
ru: Поздоровайся вежливо. | Сразу проси помощи. Время дорого.
en: Greet her politely. | Ask for help straight away. Time's short.
react 0 Magpie Like 1
react 1 Magpie Thinking -1

17 MainNpc -> 19
ru: «здравствуйте. я вера. спасибо, что пустили»
ru: она хмыкнула: «вежливая. ещё не пустила»
ru: она рассматривает меня, как кочку: выдержу я или нет
ru: на плече у неё ворона. ворона тоже рассматривает
ru: ворона сказала «кар». по-моему, это было «проходи»
en: "hello. i'm vera. thank you for letting us in"
en: she snorted: "polite one. i haven't let you in yet"
en: she's eyeing me like a tussock she might step on: will i hold or won't i
en: there's a crow on her shoulder. the crow's looking me over too
en: the crow said "caw". i think it meant "come in"

18 MainNpc -> 19
ru: «ему плохо, помогите, пожалуйста»
ru: она: «ишь, торопыга. на болоте кто торопится, тот по шею стоит»
ru: матвей гордеевич хрипит из-за моей спины: «ядвига, не томи»
ru: она: «тебя, гордеич, я тридцать лет томлю. потерпишь»
ru: она всё-таки отошла от двери. ворчит, но отошла
en: "he's not well, please help him"
en: her: "in a hurry, are we. on the marsh, them that hurry end up neck-deep"
en: matvey gordeevich croaks from behind me: "yadviga, don't keep us waiting"
en: she says: "i've kept you waiting thirty years, gordeich. you'll survive"
en: she did step back from the door. grumbling, but she did

19 Witch -> 20
ru: Я Ядвига. Даром не лечу, даром только дождь идёт.
ru: Моя цена — правда. Скажи мне одну правду, которую никому не говорила.
ru: Правда у меня дороже денег. Деньги у меня есть.
en: I'm Yadviga. I don't heal for free. Only the rain comes free.
en: My price is the truth. Tell me one true thing you've never told anyone.
en: With me the truth's worth more than money. Money I have.

20 MainNpc ADD_NOTE witch_price -> 21

21 MainNpc -> 22
ru: у меня такая правда есть. одна
ru: но она про меня некрасивая
ru: я не говорила её никому. даже хельге. особенно хельге
ru: но раз цена такая — заплачу
en: i've got a truth like that. just one
en: but it doesn't make me look good
en: i've never told anyone. not even helga. especially helga
en: but if that's the price, i'll pay it

22 Player -> 23 | 24
ru: Скажи правду. Какой бы она ни была. | Соври покрасивее. Проверить она не сможет.
en: Tell the truth. Whatever it is. | Tell a pretty lie. She can't check.
react 0 Magpie Heart 2
react 1 Magpie Dislike -2

24 MainNpc -> 25
ru: сказала, что приехала одна, потому что никто не смог поехать
ru: она засмеялась
ru: она смеётся долго. ворона тоже. по-моему, надо мной
ru: мне стыдно уже второй раз за ночь. рекорд
en: i told her i came alone because nobody else could come
en: she laughed
en: she's laughing for ages. the crow too. at me, i think
en: that's the second time i've been ashamed tonight. a record

25 Witch -> 62
ru: Враньё на болоте первым тонет, девка. Пузыри вон, видишь?
ru: Ещё раз. По-честному.
en: Lies are the first thing to sink on a marsh, girl. See the bubbles?
en: Again. Honestly this time.

62 MainNpc -> 23
ru: ворона каркнула. по-моему, тоже засмеялась
en: the crow cawed. i think it was laughing too

23 MainNpc -> 26
ru: ладно
ru: хельга хотела поехать со мной. я ей соврала, что поездку отменили
ru: хотела записать вьюрка сама. чтобы было моё. только моё
ru: мне стыдно. на болоте это особенно хорошо слышно
en: ok
en: helga wanted to come with me. i lied to her, said the trip was off
en: i wanted to record the brassfinch myself. so it would be mine. only mine
en: i'm ashamed. on a marsh you can really hear it

26 MainNpc -> 27
ru: вот. теперь ты тоже знаешь
ru: ядвига кивнула. будто взвесила и не обсчиталась
en: there. now you know too
en: yadviga nodded. like she'd weighed it and the scales came out right

27 Player -> 28 | 29
ru: Это по-человечески. Ты не виновата. | Хельге расскажешь. Потом, когда выберешься.
en: That's human. It's not your fault. | You'll tell Helga. Later, when you're out.
react 0 Magpie Heart 1
react 1 Magpie Thinking 0

28 MainNpc -> 30
ru: по-человечески. ага. а по голове прилетело тоже по-человечески
ru: но спасибо
ru: ядвига налила мне чего-то в кружку. «пей. от глупых мыслей»
ru: горькое. но мысли и правда притихли
ru: она кивнула, будто я прошла ещё одну кочку
en: human. sure. and getting hit over the head was very human too
en: but thank you
en: yadviga poured something into a mug for me. "drink. for silly thoughts"
en: bitter. but the thoughts really have gone quiet
en: she nodded, as if i'd got across another tussock

29 MainNpc -> 30
ru: расскажу. она меня убьёт. а потом обнимет. она всегда в таком порядке
ru: хельга всегда говорит: «рассказывай сразу, пока не сочинила»
ru: но пока я расскажу ей только одно: я жива. остальное — лично
ru: ядвига хмыкнула: «подружку береги. такие раз в жизни бывают»
en: i will. she'll kill me. and then hug me. always in that order
en: helga always says: "tell me straight away, before you start making it up"
en: but for now i'll tell her only one thing: i'm alive. the rest in person
en: yadviga snorted: "look after that friend. you only get one like that in a lifetime"

30 Witch -> 31
ru: Правда горькая, зато своя. Принимаю.
ru: Клади Гордеича на лавку. Свечку держи, вот тут, ровно.
ru: И не вздумай реветь. Слёзы на болоте — лишняя вода.
en: A bitter truth, but your own. I'll take it.
en: Put Gordeich on the bench. Hold the candle here, steady.
en: And don't you start crying. Tears on a marsh are just more water.

31 MainNpc -> 32
ru: держу свечку. пишу одной рукой
ru: она растирает ему ноги чем-то пахучим и бормочет
ru: пахнет мятой, воском и чем-то, от чего щиплет глаза
ru: матвей стонет. ядвига ворчит на него ласково, как на корову
en: holding the candle. texting one-handed
en: she's rubbing his legs with something pungent and muttering
en: it smells of mint, beeswax and something that stings my eyes
en: matvey's groaning. yadviga grumbles at him fondly, the way you'd grumble at a cow

32 MainNpc WAIT 60 -> 33
ru: Сорока держит свечку
en: Magpie is holding the candle

33 Helga ONLINE true -> 34
ru: Хельга в сети
en: Helga is online

34 Helga -> 35
need helga_driving
ru: Я на лесной дороге, у поворота к дому лесника. Фары выключила. В доме горит свет, машина стоит.
ru: Где она?
en: I'm on the forest road, at the turn-off to the forester's house. Headlights off. The lights are on in the house, his car's outside.
en: Where is she?

35 Player -> 36 | 37
ru: На болоте, у травницы. С настоящим лесником. | В безопасности. Больше не скажу: вдруг вас читают.
en: On the marsh, at the herb woman's. With the real forester. | Safe. I won't say more, in case someone's reading.
react 0 Helga Like 1
react 1 Helga Thinking 0

36 Helga -> 38
ru: У травницы. Замечательно. Ночь, болото и народная медицина.
ru: 1. Что за травница. 2. Что она ему даёт. 3. Есть ли у неё хоть какой-то телефон.
ru: Впрочем, знаете что. Если он живой — пусть поит чем хочет.
en: At the herb woman's. Wonderful. Night, a marsh and folk medicine.
en: 1. What kind of herbalist. 2. What she's giving him. 3. Whether she's got any phone at all.
en: Actually, you know what. If he's alive, she can give him whatever she likes.

37 Helga -> 38
ru: Осторожность я уважаю. Но если она пьёт там что-то травяное, я должна знать.
ru: Болото, травы, настоящий лесник. Вы сказали «в безопасности». Ловлю вас на слове.
ru: И да, вы правильно не говорите лишнего. Даже мне.
en: I respect caution. But if she's drinking anything herbal out there, I need to know.
en: A marsh, herbs, the real forester. You said "safe". I'm holding you to that.
en: And yes, you're right not to say too much. Even to me.

38 Helga -> 39
ru: Слушайте внимательно, это важно.
ru: 1. Мята, чабрец, ромашка — пусть пьёт.
ru: 2. Багульник — нет. Пахнет мёдом и болотом, усыпляет, а в большой дозе травит.
ru: 3. Если её клонит в сон, пусть встанет и идёт.
en: Listen carefully, this matters.
en: 1. Mint, thyme, camomile — fine, she can drink it.
en: 2. Wild rosemary — no. Smells of honey and bog, puts you to sleep, and in a big dose it poisons.
en: 3. If she's getting drowsy, she gets up and walks.

39 Helga ONLINE false -> 40
ru: Хельга не в сети
en: Helga is offline

40 MainNpc -> 41
ru: матвей уснул. дышит ровно. ядвига говорит, к утру встанет
ru: ядвига укрыла его тулупом. сказала: «тридцать лет ходит, а одеваться так и не научился»
ru: я сижу у печки и считаю пучки трав под потолком. сорок два
en: matvey's asleep. breathing evenly. yadviga says he'll be up by morning
en: yadviga put a sheepskin over him. said: "thirty years in these woods and he still can't dress for them"
en: i'm sitting by the stove counting the bunches of herbs under the ceiling. forty-two

41 Witch -> 42
set knows_his_past
ru: А знаешь, кто мне прошлым летом вересковую пустошь сжёг? Три гектара вереска, пчёлы мои?
ru: Твой «Степан Ильич». Только он не Ильич никакой для меня. Стёпка Рудаков, из Верховья. Я ему зубы заговаривала, когда он под стол пешком ходил.
ru: Он у Гордеича помощником был. Пятнадцать лет назад Гордеич его с сетями поймал. Вьюрков ловил, на продажу. Два года дали.
ru: Третье лето он сюда ездит, силки ставит. Прошлым летом я его с болота прогнала — он мне вереск и подпалил. А две недели назад Гордеичеву шапку надел. Чтоб никто уж ему не мешал.
en: And do you know who burnt my heather field last summer? Three hectares of heather, my bees?
en: Your "Stepan Ilyich". Only he's no Ilyich to me. Styopka Rudakov, from Verkhovye. I was charming away his toothaches when he was knee-high.
en: He was Gordeich's assistant once. Fifteen years ago Gordeich caught him with nets. Trapping finches, for sale. He got two years.
en: Three summers now he's been coming back, setting snares. Last summer I ran him off my marsh and he set fire to my heather. And two weeks ago he put on Gordeich's cap. So nobody'd get in his way any more.

42 MainNpc ADD_NOTE witch_marsh -> 63

63 MainNpc ADD_NOTE forester_rudakov -> 43

43 MainNpc -> 44
ru: вот почему она нам помогает
ru: не из доброты. из злости
ru: меня устраивает
ru: злость — хорошая трава. от неё не спят
en: so that's why she's helping us
en: not out of kindness. out of spite
en: works for me
en: spite's a good herb. it keeps you awake

44 Witch -> 45
ru: Травы мои — как люди. Одна лечит, другая баюкает. А бывает, одна и та же.
ru: Вот тебе две кружки. Одна согреет, другая уложит до полудня.
ru: Угадаешь, какая твоя, — значит, голова на плечах есть. Не угадаешь — поспишь, под ногами путаться не будешь.
ru: Кружки у меня обе тёплые. Запахи разные. Нос у тебя есть? Вот и нюхай.
en: My herbs are like people. One heals, another lulls you. Sometimes it's the same one.
en: Two mugs for you. One'll warm you up, the other'll have you asleep till noon.
en: Guess which is yours and I'll know you've a head on your shoulders. Guess wrong and you'll sleep, and be out from under my feet.
en: Both mugs are warm. They smell different. Got a nose? Then use it.

45 MainNpc ADD_NOTE witch_herbs -> 46

46 MainNpc MUSIC no -> 47

47 MainNpc KEY_POINT -> 48
ru: две кружки
ru: левая пахнет мятой и чем-то горьким
ru: правая — мёдом. и болотом
ru: я беру их по очереди и нюхаю. как на практике по химии
en: two mugs
en: the left one smells of mint and something bitter
en: the right one smells of honey. and bog
en: picking them up one at a time and sniffing. like a chemistry practical

48 Player -> 49 | 50
ru: Левую. С мятой. | Правую. Мёд хоть сладкий.
en: The left. The mint one. | The right. At least honey's sweet.
react 0 Magpie Like 2
react 1 Magpie Dislike -2

50 MainNpc -> 51
ru: правую
ru: сладко. опять сладко, как у него
ru: тепло-тепло. лавка мягкая
ru: глаза закрываются сами. как ставни
en: the right one
en: sweet. sweet again, like his
en: so warm. the bench is so soft
en: my eyes are closing by themselves. like shutters

51 Witch -> 900
ru: Эх ты. Мёд от багульника не отличила. Спи, совёнок.
ru: Утром проснёшься — и лесник твой уже на пути к покупателю.
en: Oh, you. Couldn't tell honey from wild rosemary. Sleep, owlet.
en: You'll wake in the morning and your forester will be on his way to his buyer.

900 MainNpc ENDING FAIL
ru: сквозь сон — стук в дверь и голос: «ядвига, открывай»
en: half asleep — a knock at the door and a voice: "yadviga, open up"

49 MainNpc -> 52
ru: левую. горько. мята. внутри сразу жарко
ru: ядвига вылила правую в печку. пламя вспыхнуло синим
en: the left one. bitter. mint. warm inside straight away
en: yadviga poured the right one into the stove. the flame flared blue

52 Witch -> 53
ru: Есть голова. Хоть и битая.
ru: Это тебе подруга подсказала? Умная подруга. Береги.
ru: Вот теперь поговорим.
en: There's a head on you. Even if someone's cracked it.
en: Your friend told you, did she? Clever friend. Keep hold of her.
en: Now we can talk.

53 MainNpc MUSIC lyrical -> 54

54 Witch -> 55
ru: Теперь слушай, куда тебе дальше.
ru: За болотом, у старого карьера, гараж. Живёт там один, с антеннами. Весь район его психом зовёт.
ru: Радио у него. До самого неба докричится.
ru: Скажешь ему: от Ядвиги. Он меня боится. Это полезно.
en: Now listen, here's where you go next.
en: Past the marsh, by the old quarry, there's a garage. A fellow lives there, aerials all over it. The whole district calls him mad.
en: He's got a radio. He can holler clear up to the sky.
en: Tell him: from Yadviga. He's afraid of me. That's useful.

55 Witch -> 56
ru: А хочешь — оставайся до утра. Через моё болото без спросу никто не ходил и не пройдёт.
ru: Ни он, ни кто другой.
ru: Решай сама, птица. Я не решаю за тех, кто правду сказал.
en: Or stay till morning if you like. Nobody's ever crossed my marsh without asking, and nobody will.
en: Not him, not anyone.
en: Decide for yourself, bird. I don't decide for people who've told me the truth.

56 MainNpc -> 57
need shed_opened
ru: остаться. печка, травы, матвей сопит
ru: а на рассвете покупатель. птиц я выпустила — значит, степан всю ночь будет ловить их обратно. или меня
ru: радио — это шанс, что его встретят на трассе
ru: радио. карьер. псих с антеннами. я уже ничему не удивляюсь
en: stay. the stove, the herbs, matvey snoring
en: and at dawn the buyer comes. i let the birds out, so stepan will spend the night netting them again. or hunting me
en: the radio means a chance someone's waiting for him on the main road
en: or the radio. the quarry. a madman with aerials. nothing surprises me any more

57 Player -> 58 | 59
ru: Иди к радио. Пусть его встретят. | Останься. Ты уже сделала достаточно.
en: Go to the radio. Get someone waiting for him. | Stay. You've done enough already.
react 0 Magpie Like 1
react 1 Magpie Heart 1

58 MainNpc -> 60
set promised_matvey
ru: иду. ядвига дала мне палку и мешочек с чем-то. «от собак», говорит
ru: матвей остаётся у неё. я вернусь
ru: ворона проводила меня до края болота. села на сухую сосну. смотрит
en: going. yadviga gave me a stick and a little pouch of something. "for dogs", she says
en: matvey stays with her. i'll be back
en: the crow saw me to the edge of the marsh. sat on a dead pine. watching

59 MainNpc -> 61
ru: остаюсь. ядвига кивнула, будто так и знала
ru: заперла дверь на засов. большой, дубовый
ru: ядвига ставит самовар. ночь будет долгая
en: staying. yadviga nodded like she'd known all along
en: bolted the door. a big oak bolt
en: yadviga's putting the samovar on. it'll be a long night

60 MainNpc ENDING 10_Madman
ru: впереди, за туманом, мигает красный огонёк. антенна
en: up ahead, beyond the fog, a red light blinking. an aerial

61 MainNpc ENDING 12_Final_Witch
ru: «ну, — говорит, — а теперь рассказывай, что за птица такая латунная»
en: "right then," she says, "now tell me what this brass bird of yours is"
