chapter 07_Forester_home start 1 prefix c07h
# While the false forester is out: the drawer, the village letters (investigation), the laptop (GORDEEVICH61),
# the cages, and Matvey Gordeevich in his own bathhouse. Take him to the witch (08) or run alone (09).

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: я одна в его доме
ru: тикают ходики. пахнет полынью и чужим табаком
ru: комод. начинаю
ru: на вешалке его куртка. оранжевая шапка на гвозде. хозяин дома ушёл, а шапка смотрит
en: i'm alone in his house
en: a wall clock ticking. smells of wormwood and somebody else's tobacco
en: the chest of drawers. here goes
en: his jacket on the hook. the orange beanie on a nail. the man of the house is out, but the beanie's watching

4 MainNpc -> 5
ru: верхний ящик: квитанции, спички, батарейки
ru: о. зарядка. с моим разъёмом!!
ru: и фонарик. и пачка соли. зачем ему столько соли?
ru: соль, спички, батарейки. как будто он тут к осаде готовится
en: top drawer: receipts, matches, batteries
en: oh. a charger. and it fits my phone!!
en: and a torch. and a packet of salt. why does he need so much salt?
en: salt, matches, batteries. like he's getting ready for a siege

5 Player -> 6 | 7
ru: Ставь на зарядку. Хоть пару процентов. | Некогда. Ищи дальше.
en: Plug it in. Even a couple of percent. | No time. Keep looking.
react 0 Magpie Heart 2
react 1 Magpie Thinking -1

6 MainNpc -> 8
ru: воткнула у печки. 6%... 7%
ru: пока заряжается, ищу без телефона. напишу через минуту
ru: зарядка от старого «нокиа», но гнездо подошло. чудо
ru: он оставил её у печки. значит, заряжает тут что-то своё. рацию? второй телефон?
ru: 7%. я теперь богачка
en: plugged in by the stove. 6%... 7%
en: i'll search without the phone while it charges. back in a minute
en: the charger's off some old phone, but the plug fits. a miracle
en: he left it by the stove. so he charges something of his own here. a radio? a second phone?
en: 7%. i'm rich now

7 MainNpc -> 8
ru: нет уж. заряжу, пока роюсь. одно другому не мешает
ru: напишу через минуту
ru: ищу с фонариком телефона. 6% тают на глазах
ru: ладно, воткнула всё-таки. рыться буду в темноте, на ощупь, как в погребе
ru: у печки тепло. телефон тоже греется. оба греемся
en: no way. it can charge while i dig around. one doesn't stop the other
en: back in a minute
en: searching by my phone's torch. 6% melting before my eyes
en: fine, i've plugged it in anyway. i'll dig around in the dark, by feel, like in the cellar
en: it's warm by the stove. the phone's warming up too. both of us

8 MainNpc WAIT 40 -> 9
ru: Сорока обыскивает дом
en: Magpie is searching the house

9 MainNpc -> 10
ru: 11%! богачка
ru: во втором ящике — чужие документы. пенсионное, права, удостоверение
ru: права просрочены. пенсионное — на лапина. удостоверение — на лапина
ru: у лапина улыбка на фото такая, какой у степана не бывает
en: 11%! i'm rich
en: second drawer — someone else's papers. pension card, driving licence, an id card
en: the licence has expired. the pension card's in lapin's name. the id card's in lapin's name
en: lapin's smiling in the photo the way stepan never does

10 MainNpc PHOTO ForesterIdCard -> 11
ru: вот
en: here

11 MainNpc -> 12
ru: «лапин матвей гордеевич. лесник. 1961 г.р.»
ru: седой, борода белая. совсем не наш степан ильич
ru: хозяин дома. настоящий
ru: на фото он улыбается. в лесничьей фуражке. и с пером за лентой. с медным
en: "lapin, matvey gordeevich. forester. born 1961"
en: grey hair, white beard. nothing like our stepan ilyich
en: the owner of the house. the real one
en: in the photo he's smiling. in a ranger's cap. with a feather in the band. a copper one

12 MainNpc ADD_NOTE realforester_id -> 13

13 MainNpc -> 14
ru: а под документами коробка из-под обуви
ru: письма и фотки из деревни. подписано: «кто есть кто»
ru: он изучал, кто знает матвея. кто может заметить, что матвея нет
ru: на коробке карандашом: «аф. — гробы. яд. — болото. г. — паром». список
ru: он составил список всех, кто мог бы его узнать
en: and under the papers there's a shoebox
en: letters and photos from the village. a label: "who's who"
en: he was studying who knows matvey. who might notice matvey's gone
en: on the box, in pencil: "af. - coffins. yad. - marsh. g. - ferry". a list
en: he's made a list of everyone who might recognise him

14 Player -> 15 | 16
ru: Разберёмся, кто есть кто. Вдруг кто-то поможет. | Зачем тебе деревенские сплетни?
en: Let's work out who's who. Someone might help. | What do you want with village gossip?
react 0 Magpie Like 1
react 1 Magpie Dislike -2

15 MainNpc -> 17
ru: вот и я так думаю. давай вместе
ru: на стене фотографии. деревенские, старые. праздник какой-то, люди с граблями
ru: если найду, кто из них настоящий лесник, — пойму, кого искать
ru: а остальные — это те, к кому можно постучаться
ru: сниму их все. потом разберёмся
en: that's what i think too. let's do it together
en: photos on the wall. old village ones. some kind of festival, people with rakes
en: if i can find which one is the real forester, i'll know who i'm looking for
en: and the rest are doors i could knock on
en: i'll photograph them all. we'll sort it out later

16 MainNpc -> 17
ru: затем, что у матвея есть друзья. а у друзей — лодки, ружья и телефоны
ru: давай, помоги мне
ru: на стене фотографии. деревенские. если я знаю лица — я знаю, кому верить
ru: и у меня никого, кроме тебя. так что сплетни — тоже оружие
en: because matvey has friends. and friends have boats, guns and phones
en: come on, help me
en: photos on the wall. village ones. if i know the faces, i know who to trust
en: and i've got nobody but you. so gossip's a weapon too

17 MainNpc M.INVESTIGATION -> 18
ru: Прочти письма и узнай, кто есть кто в деревне
en: Read the letters and work out who's who in the village

18 MainNpc -> 19
ru: так. седая борода, паром, рыбалка — это густав
ru: старый друг матвея. матвей пишет ему «твой лесник»
ru: на фото он с удочкой и с матвеем. оба смеются
en: right. grey beard, the ferry, fishing — that's gustav
en: matvey's old friend. matvey signs his letters to him "your forester"
en: in the photo he's holding a fishing rod, with matvey. both laughing

19 MainNpc -> 23
ru: и почерк у матвея круглый, аккуратный
ru: а заказ на гроб у афанасия написан печатными буквами, криво, с нажимом
ru: заказывал не матвей. заказывали — для матвея
ru: буквы те же, что на заказе. «Л» с завитушкой
en: and matvey's handwriting is round and neat
en: the coffin order at afanasy's was in block capitals, crooked, pressed hard
en: matvey didn't order it. it was ordered for matvey
en: the same letters as on the order. an "L" with a curl

23 MainNpc -> 24
ru: на столе ноутбук. старый, в наклейках заповедника
ru: на крышке маркером: «М.Г.»
ru: это матвея. а пользуется им тот
ru: на клавиатуре крошки. и пятно мёда. он ел за ноутбуком
en: there's a laptop on the table. old, covered in reserve stickers
en: on the lid in marker: "M.G."
en: it's matvey's. but the other one's using it
en: crumbs on the keyboard. and a honey stain. he eats at the laptop

24 MainNpc -> 25
ru: пароль. подсказка: «отчество и год, латиницей»
ru: пожилые люди такие пожилые
ru: «gordeevich61», наверное. все пароли у всех пожилых одинаковые
en: a password. the hint says: "patronymic and year, in latin letters"
en: old people are so very old
en: "gordeevich61", probably. all old people's passwords are the same

25 Player -> 26 | 27
ru: Год рождения — 1961. Пробуй. | Я не помню. Посмотри в удостоверении.
en: He was born in 1961. Try that. | I don't remember. Check the id card.
react 0 Magpie Like 1
react 1 Magpie Like 0

26 MainNpc -> 28
ru: хельга говорила. и на удостоверении. от тебя ничего не ускользает
ru: и на удостоверении, и на сайте заповедника. 1961
en: helga said so. and it's on the id card. you pay attention
en: on the id card, and on the reserve's website. 1961

27 MainNpc -> 28
ru: гордеевич, 1961. две последние цифры, наверное
ru: а латиницей — это как в паспорте. gordeevich
en: gordeevich, 1961. the last two digits, i guess
en: and in latin letters, like in a passport. gordeevich

28 MainNpc M.PASSWORD GORDEEVICH61 -> 29
ru: Введи пароль от ноутбука лесника: отчество и год рождения
en: Type the forester's laptop password: patronymic and year of birth

29 MainNpc -> 30
ru: открылся!!
ru: почта. последнее письмо отправлено вчера с этого ноутбука
ru: я сижу в чужой почте чужого человека, которого держат в чужой бане. отличная ночь
ru: пароль принят. я взломщица. мама бы не одобрила
en: it's open!!
en: email. the last message was sent yesterday from this laptop
en: i'm sitting in another man's email, a man kept in his own bathhouse. what a night
en: password accepted. i'm a hacker. mum wouldn't approve

30 MainNpc -> 31
ru: «двенадцать птиц, живыми, к концу месяца. самки отдельно. оплата при встрече у карьера»
ru: и ответ: «жду в пятницу на рассвете. не подведи»
ru: покупатель. это не сосед, это какой-то коллекционер из-за границы
ru: в подписи: «с уважением, С.». не «степан». просто «С.». осторожный
en: "twelve birds, alive, by the end of the month. females separately. payment on handover, at the quarry"
en: and the reply: "expect you friday at dawn. don't let me down"
en: the buyer. not some neighbour — a collector from abroad
en: signed: "regards, S.". not "stepan". just "S.". careful

31 MainNpc ADD_NOTE forester_buyer -> 32

32 Player -> 33 | 34
ru: Сфоткай экран и отправь Хельге. | Сотри письма, чтобы сорвать сделку.
en: Photograph the screen and send it to Helga. | Delete the emails to wreck the deal.
react 0 Magpie Like 2
react 1 Magpie Dislike -2

33 MainNpc -> 35
ru: сфоткала. отправила. ушло!
ru: хельга получит. хельга перешлёт. хельга — это уже почти полиция
ru: в письме: «двенадцать птиц, живые. рассвет. карьер». и сумма. шесть нулей
ru: хельга, спрячь это. подальше
en: photographed. sent. it went!
en: helga will get it. helga will pass it on. helga is practically the police
en: the email says: "twelve birds, alive. dawn. the quarry". and a sum. six zeros
en: helga, hide this. somewhere safe

34 MainNpc -> 35
ru: стереть — и он поймёт, что я тут рылась
ru: а доказательства пропадут. нет. сфоткала и отправила хельге
ru: в письме сумма. шесть нулей. за двенадцать птиц
ru: за такие деньги людей в погреба сажают. теперь я понимаю
ru: пусть он думает, что сделка в силе. пусть приедет. его там встретят
en: delete them — and he'll know i've been digging
en: and the evidence is gone. no. i photographed them and sent them to helga
en: the email has a sum. six zeros. for twelve birds
en: for that kind of money people get locked in cellars. now i understand
en: let him think the deal's still on. let him come. someone will be waiting

35 Helga ONLINE true -> 36
ru: Хельга в сети
en: Helga is online

36 Helga -> 37
ru: Получила. Переслала дежурному и в управление заповедника.
ru: Дежурный перезвонил сам. Впервые за ночь.
ru: Так что теперь о ноутбуке знают двое. Я и полиция.
en: Got it. Forwarded to the duty officer and to the reserve's office.
en: The duty officer called me back himself. First time tonight.
en: So now two people know about the laptop. Me and the police.

37 Helga -> 38
ru: Но машина у них будет только к утру.
ru: Пусть она уходит. СЕЙЧАС. Доказательств хватит.
ru: И я серьёзно. Я уже еду к дому лесника.
en: But they won't have a car until morning.
en: She has to leave. NOW. There's enough evidence.
en: And I mean it. I'm already driving towards the forester's house.

38 Player -> 39 | 40
ru: Она ищет настоящего лесника. Он может быть жив. | Вы правы. Я скажу ей уходить.
en: She's looking for the real forester. He may be alive. | You're right. I'll tell her to go.
react 0 Helga Thinking 0
react 1 Helga Like 1

39 Helga -> 41
ru: Героизм — это то, что я потом зашиваю в приёмном.
ru: Десять минут. Не больше.
ru: 1. Обе руки свободны. 2. Телефон в кармане. 3. Окно открыто. На всякий случай.
ru: И напишите мне, когда она выйдет из дома. Я буду считать минуты.
en: Heroism is what I end up stitching in A&E.
en: Ten minutes. Not a second more.
en: 1. Both hands free. 2. Phone in a pocket. 3. A window open, just in case.
en: And text me when she's out of that house. I'll be counting the minutes.

40 Helga -> 41
ru: Спасибо. Она вас послушает. Меня она не слушала ни разу в жизни.
ru: Хотя нет. Послушает. Если вы скажете так, как говорите мне.
ru: А настоящего лесника найдёт полиция. Утром. Когда у них будет машина.
en: Thank you. She'll listen to you. She's never once listened to me.
en: No, actually. She'll listen. If you say it the way you say things to me.
en: And the police will find the real forester. In the morning. When they've got a car.

41 Helga ONLINE false -> 42
ru: Хельга не в сети
en: Helga is offline

42 MainNpc -> 43
ru: хельга пишет «уходи» капсом. я её знаю
ru: ещё сарай. и уйду. обещаю
ru: ещё десять минут. хельга простит. наверное
en: helga's texting "leave" in caps. i know her
en: just the shed. then i'll go. promise
en: ten more minutes. helga will forgive me. probably

43 MainNpc -> 44
ru: вылезла в окно. сарай не заперт
ru: там темно и шуршит
ru: фонарик телефона. ряды клеток. глаза. медные грудки
en: climbed out the window. the shed's not locked
en: it's dark in there and something's rustling
en: my phone's torch. rows of cages. eyes. copper breasts

44 MainNpc PHOTO BirdCages -> 45
ru: клетки
en: the cages

45 MainNpc -> 46
ru: пятнадцать клеток. в двенадцати по вьюрку, три пустые
ru: медные грудки. сидят нахохлившись, не поют
ru: раз, два, три... двенадцать. я всегда считаю
ru: считать — это хорошо. когда считаешь, не боишься
en: fifteen cages. a brassfinch in twelve of them, three empty
en: copper breasts. sitting all puffed up, not singing
en: one, two, three... twelve. i always count
en: counting is good. when you're counting, you're not afraid

46 MainNpc ADD_NOTE forester_cages -> 47

47 Player -> 48 | 49
ru: Открой клетки. Выпусти их. | Не трогай. Это улики для полиции.
en: Open the cages. Let them go. | Don't touch them. They're evidence for the police.
react 0 Magpie Heart 2
react 1 Magpie Thinking -1

48 MainNpc -> 50
ru: открываю. одну за другой
ru: сидят. боятся. потом первый — фррр — в темноту
ru: ты хороший человек, знаешь
ru: последняя не хотела улетать. села мне на руку. потом всё-таки улетела
en: opening them. one after another
en: they just sit there. scared. then the first one — frrr — into the dark
en: you're a good person, you know that
en: the last one didn't want to go. sat on my hand. then it went after all

49 MainNpc -> 50
ru: улики, которые умрут к утру в клетках
ru: открою. прости. тут я решаю
ru: летят. фррр. в темноту
ru: последняя оглянулась на меня. клянусь, оглянулась
en: evidence that'll be dead by morning in those cages
en: i'm opening them. sorry. this one's my call
en: they're off. frrr. into the dark
en: the last one looked back at me. i swear it did

50 MainNpc -> 51
set shed_opened
ru: тихо
ru: из бани стук. глухой. раз, два. пауза. раз, два
en: quiet
en: a knocking from the bathhouse. muffled. one, two. pause. one, two

51 Player -> 52 | 53
ru: Это он. Иди к бане. | Осторожно. Это может быть ловушка.
en: That's him. Go to the bathhouse. | Careful. It could be a trap.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

52 MainNpc -> 54
ru: иду. дверь подпёрта колом снаружи
ru: кол тяжёлый. вбит в землю наискосок
ru: расшатываю. он поддаётся по сантиметру
en: going. the door's propped shut with a stake from outside
en: the stake's heavy. driven into the ground at an angle
en: working it loose. it gives a centimetre at a time

53 MainNpc -> 54
ru: ловушку снаружи колом не подпирают. так запирают, чтобы кто-то не вышел
ru: ловушка ждёт, чтобы кто-то вошёл. эта дверь ждёт, чтобы кто-то не вышел
ru: вытаскиваю кол. тихо. по сантиметру
en: nobody props a trap shut from outside. you do that to keep someone in
en: a trap waits for someone to come in. this door waits for someone not to get out
en: pulling the stake out. quietly. a centimetre at a time

54 MainNpc -> 55
ru: открыла
ru: на полу человек. связан, рот заклеен скотчем. живой!!
ru: седой. борода белая
ru: глаза открыты. моргает. смотрит на меня, как на привидение
en: got it open
en: there's a man on the floor. tied up, mouth taped. alive!!
en: grey hair. white beard
en: eyes open. blinking. looking at me like i'm a ghost

55 MainNpc ADD_NOTE realforester_bathhouse -> 56

56 MainNpc MUSIC heart -> 57

57 RealForester -> 58
ru: Кх... Воды.
ru: Ты кто такая?
en: Khh... Water.
en: Who are you?

58 MainNpc -> 59
ru: голос тонкий, как у птицы. неделю молчал
ru: дала воды из ковша. развязываю
ru: руки у него ледяные. он на меня смотрит как на сову днём
ru: узел тугой. зубами. не отпускает. отпустил
en: his voice is thin, like a bird's. a week without a word
en: gave him water from the ladle. untying him
en: his hands are like ice. he's looking at me like i'm an owl in daylight
en: the knot's tight. with my teeth. it won't give. it gave

59 Player -> 60 | 61
ru: Скажи, что ты орнитолог. | Скажи, что ты та, кого Степан запер в погребе.
en: Tell him you're an ornithologist. | Tell him you're the one Stepan locked in the cellar.
react 0 Magpie Like 1
react 1 Magpie Like 1

60 MainNpc -> 62
ru: «я орнитолог. приехала за вьюрком»
ru: он поднял бровь. «за вьюрком. ну-ну»
en: "i'm an ornithologist. i came for the brassfinch"
en: he raised an eyebrow. "after the brassfinch. well, well"

61 MainNpc -> 62
ru: «меня ваш "степан" запер в погребе у пожарной вышки»
ru: «а я там вашу банку с именем нашла»
ru: он закрыл глаза. «царапал, да. три дня царапал. гвоздём от ящика»
en: "your 'stepan' locked me in the cellar by the fire tower"
en: "and i found your jar with the name on it"
en: he closed his eyes. "scratched it, yes. took three days. with a nail from a crate"

62 RealForester -> 63
ru: Хм. Слышишь, за баней кричит? Кто?
en: Hm. Hear that, behind the bathhouse? What is it?

63 MainNpc -> 64
ru: голос у него проверяющий. как на экзамене
ru: «мохноногий сыч. самец. зовёт»
ru: он слушает. кивает. улыбается в бороду
en: he says it like an examiner. like it's a test
en: "boreal owl. a male. calling"
en: he's listening. nodding. smiling into his beard

64 RealForester -> 65
set matvey_found
ru: Сыч. Верно. Тот, чернобородый, сказал бы «кукушка».
ru: Матвей Гордеевич. Будем знакомы.
en: Boreal owl. Right. The black-bearded one would've said "cuckoo".
en: Matvey Gordeevich. Pleased to meet you.

65 MainNpc -> 66
ru: он улыбнулся. борода шевельнулась
ru: встать не может. ноги затекли. сколько дней он тут связанный — сам сбился со счёта
ru: он смотрит на меня снизу, с пола. глаза светлые, как у ребёнка
en: he smiled. his beard twitched
en: he can't stand. his legs have gone dead. he's lost count of the days he's been tied up
en: he's looking up at me from the floor. pale eyes, like a child's

66 MainNpc MUSIC no -> 67

67 MainNpc KEY_POINT -> 68
ru: фары
ru: машина на дороге. это он
en: headlights
en: a car on the road. it's him

68 MainNpc -> 69
ru: и мой телефон... нет, телефон со мной. а зарядка торчит у печки
ru: он увидит и всё поймёт
ru: если он увидит зарядку — он поймёт, что я тут была. и что я вернусь
en: and my phone... no, the phone's with me. but the charger's sticking out by the stove
en: he'll see it and know everything
en: if he sees the charger he'll know i've been here. and that i'll be back

69 Player -> 70 | 71
ru: Беги за зарядкой, успеешь! | Брось её. Уводи Матвея в лес.
en: Run back for the charger, you'll make it! | Leave it. Get Matvey into the woods.
react 0 Magpie Dislike -2
react 1 Magpie Like 1

70 MainNpc MUSIC alarm -> 72

72 MainNpc -> 73
ru: я в доме. выдернула зарядку
ru: хлопнула дверца машины. шаги к крыльцу!!
ru: шаги по ступенькам. раз, два, три
ru: в окно! в окно, вера!
en: i'm in the house. yanked the charger out
en: a car door slammed. footsteps to the porch!!
en: steps on the stairs. one, two, three
en: out of the window! the window, vera!

73 Player -> 74 | 75
ru: Под лавку! Замри! | В окно, сейчас же!
en: Under the bench! Freeze! | Out the window, now!
react 0 Magpie Dislike -1
react 1 Magpie Like 1

74 MainNpc -> 900
ru: под лавкой. не дышу
ru: он вошёл. сел на лавку. прямо надо мной
ru: сапоги. новенькие. повернулись носками ко мне
ru: кожей пахнет. новой. и мёдом
en: under the bench. not breathing
en: he's come in. sat down on the bench. right above me
en: the boots. brand new. turning their toes towards me
en: they smell of leather. new leather. and honey

900 MainNpc ENDING FAIL
ru: «а где же наша птичка?»
en: "now where's our little bird got to?"

75 MainNpc -> 76
ru: в окно. рукав порвала. бегу к бане
ru: сзади звякнула бутылка. это я задела. не оборачиваюсь
en: out the window. ripped my sleeve. running to the bathhouse
en: a bottle clinked behind me. that was me. not looking back

71 MainNpc MUSIC alarm -> 76

76 MainNpc -> 190
ru: тащу матвея за баню, в кусты. он шепчет: «тихо, дочка, тихо»
ru: в доме хлопнула дверь. он внутри
en: dragging matvey behind the bathhouse, into the bushes. he whispers: "quiet, lass, quiet"
en: a door banged in the house. he's inside

77 RealForester -> 78
ru: Через болото есть тропа. Ни на одной карте нет. Я её сам тридцать лет топчу.
ru: По ней — к Ядвиге, травнице. Она меня на ноги поставит.
ru: Она меня тридцать лет ругает. И тридцать лет лечит.
en: There's a path across the marsh. Not on any map. Been treading it myself thirty years.
en: It leads to Yadviga, the herb woman. She'll get me back on my feet.
en: She's been telling me off for thirty years. And patching me up for thirty.

78 MainNpc ADD_NOTE realforester_paths -> 79

79 MainNpc -> 80
ru: он еле идёт. со мной мы будем ползти
ru: а одна я добегу до дороги быстро. и приведу помощь
ru: я смотрю на него. он смотрит на болото. он уже решил за меня. как всегда решают мужчины
ru: но решаю я. с тобой
en: he can barely walk. with him we'll be crawling
en: alone i could run to the road fast. and bring help
en: i look at him. he's looking at the marsh. he's already decided for me. the way men always do
en: but i decide. with you

80 Player -> 81 | 82
ru: Веди его к травнице. Вместе. | Спрячь его и беги за помощью одна.
en: Take him to the herb woman. Together. | Hide him and run for help alone.
react 0 Magpie Heart 1
react 1 Magpie Thinking -1

81 MainNpc -> 83
set matvey_at_witch
ru: вместе. я его не брошу. его уже один раз бросили
ru: он опёрся на меня всем весом. он тяжёлый. и тёплый
en: together. i'm not leaving him. he's been left once already
en: he's leaning his whole weight on me. he's heavy. and warm

82 MainNpc -> 84
set matvey_hidden
set promised_matvey
ru: укрыла его лапником под пихтой. он сам сказал: «беги, дочка»
ru: я вернусь. я обещала
ru: сверху положила его куртку. снизу — лапник. как гнездо
en: covered him with spruce boughs under the fir. he told me to himself: "run, lass"
en: i'll come back. i promised
en: put his jacket over him. spruce boughs underneath. like a nest

83 MainNpc ENDING 08_Witch
ru: в доме зажёгся свет. идём к болоту
en: the light's gone on in the house. we're heading for the marsh

84 MainNpc ENDING 09_Forester_escape
ru: в доме зажёгся свет. бегу
en: the light's gone on in the house. i'm running

190 MainNpc -> 191
ru: он вышел на крыльцо. фонарь. ведёт лучом по огороду, по бане
ru: мы в крапиве за баней. матвей держит меня за рукав
ru: не пиши мне сейчас. совсем. экран светится даже через куртку
en: he's come out on the porch. the lantern. sweeping the beam over the vegetable patch, the bathhouse
en: we're in the nettles behind the bathhouse. matvey's holding my sleeve
en: don't text me now. at all. the screen glows even through my jacket

191 Player DO_NOT_PRINT 0 -> 192 | 193
ru: (Молчать) | Ты как?
en: (Stay silent) | Are you okay?
react 0 Magpie Heart 1
react 1 Magpie Dislike -1

193 MainNpc -> 192
ru: экран вспыхнул. я накрыла его ладонью
ru: луч остановился на крапиве. постоял. пошёл дальше
ru: пожалуйста. ни слова
en: the screen lit up. i covered it with my hand
en: the beam stopped on the nettles. stayed. moved on
en: please. not a word

192 MainNpc WAIT 30 -> 194
ru: Сорока лежит в крапиве и не дышит
en: Magpie is lying in the nettles, not breathing

194 MainNpc -> 77
need shed_opened
ru: ушёл в сарай. слышно, как он там гремит клетками
ru: матвей шепчет: «выпустила, значит. ну, дочка... он теперь до утра с сетью бегать будет»
en: he's gone to the shed. you can hear him rattling the cages in there
en: matvey whispers: "let them out, did you. well, lass... now he'll be running about with a net till morning"
