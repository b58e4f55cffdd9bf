chapter 06_Forester start 1 prefix c06
# The false forester's house: tea with honey, Magpie's bird quiz, the reserve's emblem (FRINGILLA),
# KARMA on Magpie at the tea. Stay and search (07) or run now (09).

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 5
ru: он стоит на крыльце и машет фонарём
ru: борода чёрная, шапка рыжая, жилетка, улыбка до ушей
ru: побегу — догонит на машине за минуту. батарея 6%
ru: фонарь качается. на крыльце пахнет дымом и чем-то горьким
en: he's standing on the porch waving the lantern
en: black beard, orange beanie, a gilet, a grin from ear to ear
en: if i run he'll catch me in the car in a minute. battery 6%
en: the lantern's swinging. the porch smells of smoke and something bitter

5 Player -> 6 | 7
ru: Заходи. Делай вид, что ничего не помнишь. | Скажи ему, что за тобой уже едут.
en: Go in. Act like you don't remember a thing. | Tell him someone's already coming for you.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

6 MainNpc -> 8
ru: ничего не помню. заблудилась. дурочка с рюкзаком
ru: это я умею. в третьем классе играла снежинку
ru: потру затылок, поморгаю. «ой, а где это я»
ru: он любит, когда птички глупые. глупых не бьют по голове второй раз
ru: иду к крыльцу. коленки ватные
en: remember nothing. got lost. silly girl with a rucksack
en: i can do that. i was a snowflake in the year three play
en: i'll rub the back of my head, blink a bit. "oh, where am i"
en: he likes his little birds stupid. you don't hit a stupid one on the head twice
en: walking to the porch. my knees are cotton wool

7 MainNpc -> 8
ru: сказала: «за мной подруга едет, скоро будет»
ru: он обрадовался. «вот и дождёмся вместе!»
ru: кажется, это было не лучшее, что я могла сказать
ru: зато теперь он знает, что хельга где-то на дороге
ru: он посмотрел на дорогу. долго. как будто что-то прикидывал
en: i said "my friend's driving out to get me, she'll be here soon"
en: he looked delighted. "then we'll wait for her together!"
en: i don't think that was the best thing i could have said
en: now he knows helga's somewhere on the road
en: he looked at the road. a long look. like he was working something out

8 Forester -> 9
need heard_his_voice
ru: Вылетела-таки, птичка. Сама. Умница.
ru: Ты на меня за погреб не серчай. Ночью по чужим сараям лазят только воры, вот я и запер до утра. Ошибся, с кем не бывает.
ru: Заходи, заходи. Не разувайся, у меня не музей. Чаю попьём и помиримся.
en: So the little bird got out. All by herself. Clever girl.
en: Don't be cross about the cellar. Only thieves go poking round other folk's sheds at night, so I locked you in till morning. My mistake, could happen to anyone.
en: Come in, come in. Keep your boots on, this isn't a museum. We'll have some tea and make it up.

9 MainNpc -> 80
ru: внутри тепло. печка, лавки, на стене ружьё
ru: пахнет мёдом. и чем-то горьким, как полынь
ru: пишу под столом, он гремит чайником
ru: на столе клеёнка в подсолнухах. на подсолнухах крошки и пятно от мёда
ru: на полке банки с мёдом. много. подписаны: «липа», «гречиха», «для гостей»
ru: «для гостей». мне не нравится эта банка
en: it's warm inside. a stove, benches, a gun on the wall
en: smells of honey. and something bitter, like wormwood
en: texting under the table while he bangs about with the kettle
en: an oilcloth with sunflowers on the table. crumbs on the sunflowers and a honey stain
en: jars of honey on a shelf. lots. labelled: "lime", "buckwheat", "for guests"
en: "for guests". i don't like that jar

80 MainNpc -> 81
ru: он обернулся. смотрит на мой телефон
ru: не пиши пока. экран загорится
ru: телефон лежит на коленях экраном вниз. я чувствую его, как горячий уголь
en: he turned round. he's looking at my phone
en: don't text for now. the screen will light up
en: the phone's face down on my lap. i can feel it like a hot coal

81 Player DO_NOT_PRINT 0 -> 82 | 83
ru: (Промолчать) | Держись, я с тобой.
en: (Say nothing) | Hang in there, I'm with you.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

82 MainNpc -> 10
ru: отвернулся. спасибо за тишину
ru: если бы экран загорелся, он бы спросил, кто пишет
ru: а я бы соврала. а врать ему в глаза — я не уверена, что смогу второй раз
ru: так что спасибо. правда
ru: а он сел за стол и завёл разговор
en: he's turned away. thanks for the quiet
en: if the screen had lit up he'd have asked who was writing
en: and i'd have lied. and lying to his face, i'm not sure i could do it twice
en: so thank you. for real
en: and he sat down at the table and started talking

83 MainNpc -> 10
ru: экран вспыхнул. «кто это тебе пишет, птичка?»
ru: «мама». он хмыкнул. я просила не писать!!
ru: телефон он теперь видит. лежит экраном вниз, но он видит
ru: если протянет руку — я не знаю, что сделаю
ru: он сел напротив. улыбается
en: the screen lit up. "who's texting you, little bird?"
en: "my mum". he snorted. i asked you not to text!!
en: he can see the phone now. face down, but he sees it
en: if he reaches for it, i don't know what i'll do
en: he sat down opposite. smiling

10 Forester -> 11
ru: Я Степан Ильич. Лесничу тут двадцать лет, каждую кочку знаю.
ru: А тебя как звать-величать?
ru: Покупатели у нас редкость. Гости — тем более.
ru: Живу один. Ну, с пчёлами.
en: I'm Stepan Ilyich. Been the forester here twenty years, know every tussock.
en: And what might your name be?
en: We don't get many buyers round here. Visitors even fewer.
en: I live alone. Well, with the bees.

11 MainNpc -> 12
ru: двадцать лет. а афанасий сказал — недели две
ru: врёт и не краснеет
ru: что ему сказать??
ru: «покупатели». он сказал «покупатели». и сразу поправился: «гости»
ru: голос у меня ровный. руки под столом трясутся
en: twenty years. afanasy said two weeks
en: lying through his teeth
en: what do i tell him??
en: "buyers". he said "buyers". and corrected himself straight away: "visitors"
en: my voice is steady. my hands under the table are shaking

12 Player -> 13 | 14
ru: Назовись чужим именем. | Скажи правду. Он и так знает.
en: Give him a made-up name. | Tell the truth. He knows anyway.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

13 MainNpc -> 15
ru: «света». студентка. в походе, отстала от группы
ru: «светочка, значит». он улыбается зубами, а не глазами
ru: света — это моя соседка по общаге. прости, света
ru: он повторил «светочка» ещё раз, медленно. как будто пробует на вкус
ru: по-моему, он не поверил ни одной букве
en: "sveta". a student. out hiking, lost my group
en: "sveta, is it". he smiles with his teeth, not his eyes
en: sveta is my roommate in halls. sorry, sveta
en: he said "svetochka" again, slowly. like he was tasting it
en: i don't think he believed a single word of it

14 MainNpc -> 15
ru: сказала «вера». он кивнул так, будто уже знал
ru: ну да. он же рылся в моём рюкзаке. там был студенческий
ru: врать бесполезно. он знает моё имя, мой факультет и мой размер обуви
ru: зато теперь он не знает, что я знаю, что он знает. ха. держись, вера
en: i said "vera". he nodded like he already knew
en: well, yes. he went through my rucksack. my student card was in it
en: no point lying. he knows my name, my faculty and my shoe size
en: but now he doesn't know that i know that he knows. ha. hang in there, vera

15 Forester -> 16
ru: Студентка, стало быть. А в лесу что потеряла? Ночью-то?
ru: Бинокль у тебя, я приметил, хороший. Птичек любишь?
ru: Я тоже птичек люблю. Особенно тех, что в руки даются.
en: A student, then. And what were you after in the woods? At night?
en: That's a fine pair of binoculars you had, I noticed. Fond of birds?
en: I'm fond of birds too. Especially the ones that come to hand.

16 MainNpc -> 17
ru: про бинокль он мог узнать только из моего рюкзака
ru: который он сам и выпотрошил. в домике под вышкой
ru: проговорился, «степан ильич»
ru: значит, он там был. значит, это он меня туда
en: the only way he knows about my binoculars is my rucksack
en: which he gutted himself. in the hut under the tower
en: slip of the tongue, "stepan ilyich"
en: so he was there. so it was him who put me

17 Player -> 18 | 19
ru: Проверь его. Спроси про птиц. | Не рискуй. Улыбайся и кивай.
en: Test him. Ask him about birds. | Don't risk it. Smile and nod.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

18 MainNpc -> 20
ru: экзамен лесничему. орнитолог я или где
ru: спрошу про вьюрка. просто так. как туристка
ru: если он двадцать лет лесничит, он знает, как вьюрок поёт
ru: а если нет — я узнаю это по первой ноте
ru: он смотрит на меня, как на первоклассницу. ну-ну
en: an exam for the forester. am i an ornithologist or what
en: i'll ask about the brassfinch. casually. like a tourist
en: if he's been the forester for twenty years, he knows how it sings
en: and if he hasn't, i'll know by the first note
en: he's looking at me like i'm a first-year. well, well

19 MainNpc -> 20
ru: улыбаюсь и киваю. как сова на ветке
ru: но один невинный вопросик задам. не удержусь
ru: про погоду. про клюкву. про то, что ночью в лесу прохладно
ru: он доволен. людям нравится, когда им кивают
en: smiling and nodding. like an owl on a branch
en: but i'll ask one innocent little question. can't help myself
en: about the weather. about cranberries. about how chilly the forest gets at night
en: he's pleased. people like being nodded at

20 MainNpc -> 21
ru: «степан ильич, а правда, что у вас тут латунный вьюрок водится?»
ru: спросила невинно. как первокурсница на экскурсии
en: "stepan ilyich, is it true you've got brassfinches round here?"
en: asked it innocently. like a first-year on a field trip

21 Forester -> 22
ru: Зяблик-то? Да их тут тьма, по весне так и трещат под окном.
ru: Серенькие такие, неприметные. Ничего особенного.
ru: Мясо у них жёсткое, а поют — ничего.
en: Chaffinches, you mean? Loads of them, chattering under the window every spring.
en: Little grey things. Nothing special.
en: Tough meat on them, but they sing all right.

22 MainNpc -> 24
ru: ЗЯБЛИК
ru: вьюрок с медной грудкой, которого на весь мир осталось штук сорок, — «серенький, ничего особенного»
ru: вот же вальдшнеп
ru: зяблик и вьюрок — это как кошка и рысь. родня, но попробуй перепутай
en: CHAFFINCH
en: a finch with a brass breast and maybe forty left in the whole world — "little grey thing, nothing special"
en: oh, woodcock it
en: a chaffinch and a brassfinch are like a cat and a lynx. related, but try mixing them up

24 Player -> 25 | 26
ru: Ещё вопрос. Про деревья. | Хватит. Он уже насторожился.
en: One more. Ask about the trees. | Enough. He's on his guard now.
react 0 Magpie Lol 1
react 1 Magpie Like 1

25 MainNpc -> 27
ru: «а за окном у вас пихта или ель? вечно их путаю»
ru: я знаю. за окном пихта. я её видела, когда шла
en: "is that a fir outside your window or a spruce? i always mix them up"
en: i know. there's a fir outside the window. i saw it on the way in

27 Forester -> 28
ru: Ель, конечно! Пихты у нас отродясь не росли. Ёлка — она и есть ёлка.
ru: Двадцать лет на неё смотрю.
en: A spruce, of course! There's never been a fir round here. A Christmas tree's a Christmas tree.
en: Twenty years I've been looking at it.

28 MainNpc -> 29
ru: это пихта. мягкая хвоя, шишки торчат вверх, как свечки
ru: у крыльца пихта, у бани пихта. весь двор в пихтах
ru: двадцать лет, ага
ru: «ёлка — она и есть ёлка». у меня руки чешутся поставить ему двойку
en: it's a fir. soft needles, cones standing up like candles
en: a fir by the porch, a fir by the bathhouse. the whole yard's full of firs
en: twenty years, right
en: "a christmas tree's a christmas tree". my hands are itching to give him an F

26 MainNpc -> 29
ru: да. он перестал улыбаться. на секунду
ru: но мне хватило
ru: улыбка вернулась. но уже не до ушей
en: yes. he stopped smiling. just for a second
en: but that was enough for me
en: the smile came back. but not ear to ear any more

29 MainNpc ADD_NOTE forester_quiz -> 30

30 MainNpc -> 31
ru: он не лесник. кто угодно, только не лесник
ru: настоящий лесник — матвей гордеевич. имя с банки
ru: а кто тогда этот? кто носит чужую жилетку и не знает чужих птиц?
ru: а где тогда настоящий? под замком? под землёй?
en: he's not a forester. he could be anyone, but he's no forester
en: the real forester is matvey gordeevich. the name from the jar
en: so who's this one? who wears another man's gilet and doesn't know his birds?
en: so where's the real one? under lock and key? under the ground?

31 MainNpc -> 32
ru: у двери его сапоги. новенькие, ни царапины
ru: в таких по нашему лесу неделю походишь — и в клочья
ru: а у матвея гордеевича, наверное, сапоги старые. латаные. в которых тридцать лет ходят
ru: у настоящего лесника сапоги стоят носами к печке. сушатся. эти — носами к двери
en: his boots are by the door. brand new, not a scratch on them
en: a week in this forest and boots like that would be in shreds
en: and matvey gordeevich probably has old boots. patched. the kind you wear for thirty years
en: a real forester's boots stand toes to the stove. drying. these stand toes to the door

32 MainNpc ADD_NOTE forester_boots -> 33

33 Forester -> 34
ru: Ты сиди, грейся. Я в кладовку за мёдом. Свой, липовый!
ru: Мёд у меня с пасеки. Пчёлы злые, как вороны.
en: You sit and get warm. I'm off to the pantry for the honey. My own, lime-blossom!
en: The honey's from my own hives. The bees are nasty as crows.

34 MainNpc -> 35
ru: ушёл в кладовку
ru: на полу у двери перо. маленькое, медное
ru: он гремит банками в кладовке и напевает. мимо нот
ru: из кладовки слышно, как звякают ключи. много ключей
en: he's gone to the pantry
en: there's a feather on the floor by the door. small, copper-coloured
en: he's rattling jars in the pantry and humming. off key
en: from the pantry i can hear keys jangling. lots of keys

35 MainNpc PHOTO BrassfinchFeather -> 36
ru: смотри
en: look

36 MainNpc -> 40
ru: перо вьюрка. с грудки
ru: спрятала в чехол телефона. руки трясутся
ru: значит, он держал их здесь. в доме. хотя бы одного
ru: медное. лёгкое. тёплое ещё. как будто с живой птицы
en: a brassfinch feather. a breast feather
en: hid it in my phone case. my hands are shaking
en: so he kept them here. in the house. at least one
en: copper. light. still warm. like it's just come off a living bird

40 Helga ONLINE true -> 41
ru: Хельга в сети
en: Helga is online

41 Helga -> 42
ru: Я нашла сайт заповедника. Там есть страница «Наши ветераны».
ru: Лесник кордона Верховье — Лапин Матвей Гордеевич, 1961 года рождения.
ru: На фото седой старик с белой бородой. Шестьдесят с лишним.
ru: Лапин. Запомните. Я запомнила.
ru: Фото старое, но глаза те же. Добрые. Этот ваш — не он.
en: I found the reserve's website. There's a page called "Our veterans".
en: The forester of the Verkhovye station is Matvey Gordeevich Lapin, born 1961.
en: The photo shows a grey-haired old man with a white beard. Sixty-something.
en: Lapin. Remember that. I have.
en: An old photo, but the eyes are the same. Kind ones. Your man isn't him.

42 Player -> 43 | 44
ru: У этого борода чёрная, и ему лет сорок. Он не лесник. | Бороду можно и покрасить.
en: This one's beard is black, and he's about forty. He isn't the forester. | People dye their beards.
react 0 Helga Like 1
react 1 Helga Dislike -1

43 Helga -> 45
ru: Значит, так.
ru: 1. Она ничего у него не ест и не пьёт.
ru: 2. Ни слова о том, что она видела.
ru: 3. Появится шанс уйти — пусть уходит.
ru: 4. Если он спросит про меня — она меня не знает.
en: Right. Listen.
en: 1. She eats and drinks nothing of his.
en: 2. Not a word about what she saw.
en: 3. If she gets a chance to leave, she leaves.
en: 4. If he asks about me, she doesn't know me.

44 Helga -> 45
ru: Бороду покрасить можно. Двадцать лет стажа — нет.
ru: Не спорьте со мной, я не в настроении.
ru: Передайте ей: ничего у него не есть и не пить. НИЧЕГО.
ru: Я работаю с людьми, которые врут мне в лицо. Этот врёт плохо.
en: You can dye a beard. You can't dye twenty years of service.
en: Don't argue with me, I'm not in the mood.
en: Tell her: she eats and drinks nothing of his. NOTHING.
en: I work with people who lie to my face. This one lies badly.

45 Helga ONLINE false -> 46
ru: Хельга не в сети
en: Helga is offline

46 MainNpc -> 47
ru: на стене эмблема заповедника. наш вьюрок, вышитый гладью
ru: под ним латынь, половину закрывает календарь
ru: любой лесник знает эту надпись наизусть. она у них на шевроне
ru: вышивка старая, нитки выцвели. кто-то вышивал её долго. для себя
en: the reserve's emblem is on the wall. our brassfinch, embroidered
en: latin underneath, half of it hidden behind a calendar
en: any ranger knows those words by heart. they're on the shoulder patch
en: old embroidery, the threads faded. someone spent a long time on it. for themselves

47 MainNpc -> 48
ru: я тоже знаю. то есть знала до удара по голове
ru: род вьюрков. буквы скачут. помоги
ru: f... r... первые две я помню. дальше — туман
en: i know them too. or i did before someone hit me on the head
en: the finch genus. the letters keep jumping. help me
en: f... r... i remember the first two. after that it's fog

48 MainNpc M.WORD FRINGILLA -> 49
ru: Собери латинское название рода с эмблемы заповедника
en: Spell the Latin name of the genus on the reserve's emblem

49 MainNpc -> 50
ru: fringilla. точно. вьюрковые
ru: спрошу его, когда вернётся. просто так, между делом
ru: «fringilla» — как имя. как будто птичку зовут так. фрингилла
en: fringilla. yes. the finches
en: i'll ask him when he's back. casually, in passing
en: "fringilla" sounds like a name. as if that's what the bird is called. fringilla

50 Forester -> 51
ru: А вот и мёд! Ты чего это на стенку уставилась?
ru: Я. Ты. Птичка. Мы тут втроём. Уютно.
en: Here's the honey! What are you staring at the wall for?
en: Me. You. A little bird. The three of us. Cosy.

51 MainNpc -> 52
ru: спросила, что написано под птичкой
ru: как будто мне правда интересно. а мне правда интересно
en: i asked him what it says under the bird
en: like i'm actually curious. and i actually am

52 Forester -> 53
ru: А, это по-латыни, для городских. Я латыням не обучен, птичка.
ru: Я лес по-лесному читаю.
ru: Латынь — это для тех, кто в лесу не живёт.
en: Oh, that's Latin, for you city folk. Never learnt any Latin, little bird.
en: I read the forest the forest way.
en: Latin's for folk who don't live in the forest.

53 MainNpc -> 54
ru: «по-лесному». у него на жилетке шеврон с этой самой надписью
ru: он даже не глянул на себя
ru: он не читает свой шеврон. потому что он не его
ru: я сижу и улыбаюсь. у меня всё лицо болит от этой улыбки
en: "the forest way". the patch with those exact words is on his own gilet
en: he didn't even glance down
en: he doesn't read his own badge. because it isn't his
en: i'm sitting here smiling. my whole face aches from this smile

54 MainNpc MUSIC no -> 55

55 MainNpc KEY_POINT -> 56
ru: он ставит передо мной кружку
ru: чай с мёдом. пахнет полынью
ru: смотрит и ждёт
ru: кружка глиняная, тяжёлая. на ручке трещина
en: he's putting a mug in front of me
en: tea with honey. it smells of wormwood
en: he's watching. waiting
en: a heavy clay mug. a crack in the handle

56 Forester -> 57
ru: Пей, пей, пока горячий. С дороги самое то. Сразу сон придёт.
ru: А утром, глядишь, и подружка твоя приедет. Встретим как родную.
en: Drink up, drink up while it's hot. Just the thing after a long walk. You'll sleep like a log.
en: And come morning your friend may turn up too, who knows. We'll welcome her like family.

57 Player -> 58 | 59
ru: Не пей. Ни глотка. | Отпей глоток, а то он поймёт.
en: Don't drink it. Not a sip. | Take one sip, or he'll catch on.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

58 MainNpc ENDING KARMA

701 MainNpc -> 59
ru: «не пей». как будто я сама не догадалась
ru: он смотрит в упор. не выпью — поймёт
ru: один глоток не убьёт
ru: беру кружку. пальцы дрожат, чай плещется
ru: он смотрит, как я пью. прямо в рот смотрит
ru: горько. горько и сладко. как бабушкин сироп от кашля
en: "don't drink it". as if i hadn't worked that out myself
en: he's staring straight at me. if i don't drink he'll know
en: one sip won't kill me
en: picking up the mug. my fingers are shaking, the tea's slopping
en: he's watching me drink. watching right into my mouth
en: bitter. bitter and sweet. like gran's cough mixture

702 MainNpc -> 70
ru: не пью
ru: он отвернулся к печке — и полкружки в горшок с геранью
ru: прости, герань. ты была хорошей геранью
ru: он повернулся. посмотрел на кружку. на меня
ru: «вкусно?» — «очень. липовый, да?» — «липовый, липовый»
ru: герань теперь уснёт до весны. а я нет
ru: я смотрю на него поверх кружки и зеваю. для убедительности
en: not drinking
en: he turned to the stove — and half the mug went into the geranium pot
en: sorry, geranium. you were a good geranium
en: he turned round. looked at the mug. at me
en: "nice?" "very. lime blossom, is it?" "lime blossom, that's right"
en: the geranium will sleep till spring now. i won't
en: i'm looking at him over the mug and yawning. for effect

703 MainNpc -> 112
set fooled_him_at_tea
ru: не пью. тебе я верю
ru: он отвернулся — вся кружка в герань. а пустую сую ему: «а можно ещё?»
ru: он аж просиял. уверен, что я скоро усну. нам это на руку
ru: налил вторую. я снова в герань. он снова просиял
ru: я зеваю. громко, с подвыванием. в третьем классе я играла снежинку, а теперь играю соню
ru: он доволен. он думает, что выиграл. пусть думает
en: not drinking. i trust you
en: he turned away — the whole mug into the geranium. and i hold out the empty one: "could i have some more?"
en: he positively beamed. he's sure i'll be asleep any minute. that works for us
en: poured me a second. into the geranium again. he beamed again
en: i'm yawning. loudly, with a little howl. in year three i played a snowflake, now i'm playing a dormouse
en: he's pleased. he thinks he's won. let him think it

112 Forester -> 113
ru: Вот это по-нашему! Две кружки, и до обеда проспишь, птичка.
ru: А мне не спать. Утром человек приедет, у карьера встретимся. За товаром.
ru: Двенадцать певчих — двенадцать пачек. Дорогая нынче птица пошла.
ru: Ну, спи. Дверь я запру. Да ты и так не встанешь.
en: That's the spirit! Two mugs and you'll sleep till lunch, little bird.
en: No sleep for me, mind. A man's coming in the morning, we're meeting at the quarry. For the goods.
en: Twelve songbirds, twelve bundles of cash. Birds come dear these days.
en: Off to sleep now. I'll lock the door. Not that you'll be getting up.

113 MainNpc ADD_NOTE forester_tea -> 114

114 MainNpc MUSIC alone -> 115

115 MainNpc -> 78
need fooled_him_at_tea
ru: щёлкнул замок. машина завелась. уехал
ru: он проболтался. при мне. потому что для него я уже сплю
ru: карьер. утром. двенадцать птиц. запомнила
ru: твоё «не пей» было в точку. так что сейчас даже спрашивать не буду, я знаю, что ты скажешь
ru: никуда я не бегу. матвей где-то здесь. обыскиваю дом
en: the lock clicked. the car started. he's gone
en: he let it slip. right in front of me. because as far as he's concerned i'm already asleep
en: the quarry. in the morning. twelve birds. got it
en: your "don't drink it" was spot on. so i won't even ask this time, i know what you'd say
en: i'm not running anywhere. matvey's here somewhere. searching the house

59 MainNpc -> 60
ru: глоток
ru: сладко. и горько. язык немеет
ru: комната поплыла...
ru: он улыбается. ласково. как врач перед уколом
en: one sip
en: sweet. and bitter. my tongue's going numb
en: the room's swimming...
en: he's smiling. kindly. like a doctor before an injection

60 Player -> 61 | 62
ru: Встань и выйди на воздух. Сейчас же! | Посиди. Это просто усталость.
en: Get up and go outside. Now! | Sit for a bit. It's just tiredness.
react 0 Magpie Like 1
react 1 Magpie Dislike -2

62 MainNpc -> 900
ru: да. усталость. столько всего было
ru: глаза закрываются
ru: он гладит меня по голове
ru: рука тяжёлая, тёплая. как у дедушки. только он не дедушка
en: yes. tiredness. so much happened today
en: my eyes are closing
en: he's stroking my hair
en: a heavy, warm hand. like grandad's. only he isn't grandad

900 MainNpc ENDING FAIL
ru: «спи, птичка. утром покупатель приедет»
en: "sleep, little bird. the buyer comes in the morning"

61 MainNpc -> 63
ru: «мне плохо» — и на крыльцо
ru: два пальца в рот. прости за подробности
ru: холодно. голова проясняется
ru: он стоит в дверях и смотрит. я улыбаюсь ему бледно. «городская», — говорю
en: "i feel sick" — and out onto the porch
en: two fingers down my throat. sorry, too much detail
en: it's cold. my head's clearing
en: he's standing in the doorway watching. i give him a pale smile. "town girl," i say

63 Forester -> 70
ru: Эх, городские. Желудки у вас слабые. Иди в дом, застудишься.
ru: Пойдём, пойдём. Я тебе постелю. Утро вечера мудренее.
en: Oh, you city folk and your weak stomachs. Come inside, you'll catch your death.
en: Come on, come on. I'll make you up a bed. Things look better in the morning.

70 MainNpc ADD_NOTE forester_tea -> 71

71 MainNpc MUSIC alone -> 72

72 Forester -> 73
ru: Ну, ложись на лавку, отдыхай. А мне по делам надо.
ru: Утром человек один приехать должен, надо подготовиться. Дверь я запру, чтоб зверь не зашёл.
ru: И не балуй. Окна у меня на зиму заклеены. Почти все.
ru: Дверь я запру. Окна на зиму заклеены. Спи, птичка.
en: Right, you lie down on the bench and rest. I've got things to see to.
en: A man's coming by in the morning, need to get ready. I'll lock the door so no animal gets in.
en: And no mischief. My windows are sealed up for winter. Nearly all of them.
en: I'll lock the door. The windows are sealed for winter. Sleep, little bird.

73 MainNpc -> 74
ru: «человек». покупатель
ru: щёлкнул замок. машина завелась. уехал
ru: я стою посреди чужой избы. одна. с 6% и тобой
en: "a man". the buyer
en: the lock clicked. the car started. he's gone
en: i'm standing in the middle of another man's cabin. alone. with 6% and you

74 MainNpc -> 75
ru: окно открывается. я проверила
ru: можно вылезти и бежать. прямо сейчас
ru: а можно обыскать дом и сарай. где-то здесь он держит матвея гордеевича
ru: он сказал «почти все». он не знает, что сказал
en: the window opens. i checked
en: i could climb out and run. right now
en: or i could search the house and the shed. he's keeping matvey gordeevich somewhere here
en: he said "nearly all". he doesn't know what he gave away

75 Player -> 76 | 77
ru: Обыщи дом. Быстро. | Беги. Жизнь дороже улик.
en: Search the house. Quickly. | Run. Your life's worth more than evidence.
react 0 Magpie Like 1
react 1 Magpie Heart 1

76 MainNpc -> 78
ru: да. если матвей ещё жив — он где-то рядом
ru: гроб «в рост мужчины» к субботе. значит, время есть
ru: начну с комода. матвей, держитесь. я иду
en: yes. if matvey's still alive he's close by
en: the coffin "a man's height" is due saturday. so there's still time
en: starting with the chest of drawers. matvey, hold on. i'm coming

77 MainNpc -> 100
ru: дороже. да
ru: лезу в окно
en: worth more. yes
en: climbing out the window

100 MainNpc -> 101
ru: вылезла. за домом огород, за огородом баня. к лесу — мимо неё
ru: стоп
ru: из бани стук. глухой. будто пяткой в доски
ru: стук повторился. раз, два. пауза. раз, два. как будто кто-то считает
en: out. behind the house there's a vegetable patch, beyond it a bathhouse. the way to the trees goes right past it
en: wait
en: there's knocking from the bathhouse. dull. like a heel against planks
en: the knocking again. one, two. a pause. one, two. like someone's counting

101 Player -> 102 | 103
ru: Загляни. Только тихо. | Некогда. Беги, пока он не вернулся.
en: Look in. Quietly. | No time. Run before he's back.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

103 MainNpc -> 102
ru: бегу. три шага
ru: нет. не могу. там кто-то живой. я сама три часа назад сидела взаперти
en: running. three steps
en: no. i can't. there's someone alive in there. three hours ago i was locked up myself

102 MainNpc -> 104
ru: дверь на щеколде. снаружи. как у меня в погребе
ru: открываю
ru: темно, пахнет сырым веником. на полу человек. руки к лавке привязаны
ru: на лавке миска. пустая, вылизанная
en: the door's on a latch. outside. like my cellar
en: opening it
en: dark, smells of damp birch twigs. a man on the floor. hands tied to the bench
en: a bowl on the bench. empty, licked clean

104 MainNpc -> 105
set matvey_found
ru: борода белая. совсем белая. глаза открыты
ru: неизвестный номер. это он. лесник. настоящий
ru: матвей. с банки в погребе. это его имя было на крышке
en: a white beard. completely white. eyes open
en: stranger. it's him. the forester. the real one
en: matvey. from the jar in the cellar. it was his name on the lid

105 RealForester -> 106
ru: Не кричи. Кто такая?
ru: Руки сначала развяжи, потом рассказывай. Узел морской, тяни за короткий.
en: Don't shout. Who are you?
en: Untie my hands first, talk after. It's a sailor's knot, pull the short end.

106 MainNpc -> 107
ru: голос тихий, хриплый. давно не пил
ru: тяну за короткий. пальцы не слушаются
ru: развязала!
ru: он встать не может. ноги затекли. сколько дней он тут — сам со счёта сбился
ru: он растирает запястья. на них красные полосы, как браслеты
en: his voice is quiet, hoarse. he hasn't had a drink in days
en: pulling the short end. my fingers won't work
en: untied!
en: he can't get up. his legs have gone dead. he's lost count of the days himself
en: he's rubbing his wrists. red marks on them like bracelets

107 RealForester -> 108
ru: Матвей Гордеевич я. Лапин. Лесник, если кому ещё интересно.
ru: Со мной ты не убежишь, дочка. Я сейчас как мешок с картошкой.
ru: Беги одна. Приведёшь людей — тогда и меня вынесут.
ru: А ты беги. Ты молодая. Лес тебя выпустит.
en: Matvey Gordeevich. Lapin. The forester, if anyone still cares.
en: You won't get away with me, girl. I'm a sack of potatoes right now.
en: Run on your own. Bring people, and they'll carry me out.
en: And you run. You're young. The forest will let you out.

108 Player -> 109 | 110
ru: Спрячь его в лесу. В бане он найдёт его первым делом. | Оставь его здесь и закрой дверь, как было. Он не заметит.
en: Hide him in the woods. The bathhouse is the first place he'll look. | Leave him here and latch the door like before. He won't notice.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

110 MainNpc -> 109
ru: закрыть как было...
ru: а верёвки? он увидит развязанные верёвки и всё поймёт. и тогда матвею конец
ru: нет. в лес
en: latch it like before...
en: and the ropes? he'll see them untied and know everything. and then matvey's finished
en: no. the woods

109 MainNpc -> 111
set matvey_hidden
set promised_matvey
ru: доволокла его до пихты за баней. укрыла лапником с головой
ru: он шепчет: «беги, дочка. я тридцать лет в этом лесу, ещё ночь пролежу»
ru: я вернусь за вами. обещаю. слышите? обещаю
en: dragged him to the fir behind the bathhouse. covered him in spruce boughs head to foot
en: he's whispering: "run, girl. thirty years i've been in this forest, i can lie here one more night"
en: i'll come back for you. i promise. do you hear? i promise

111 MainNpc ADD_NOTE realforester_bathhouse -> 79

78 MainNpc ENDING 07_Forester_home
ru: начну с комода. потом сарай
en: i'll start with the chest of drawers. then the shed

79 MainNpc ENDING 09_Forester_escape
ru: фары на дороге. он возвращается?? бегу в лес
en: headlights on the road. is he coming back?? running for the trees
