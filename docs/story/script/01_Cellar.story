chapter 01_Cellar start 1 prefix c01
# Magpie wakes in the cellar and texts a wrong number: the player. Helga joins.

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: тимур
ru: тим ты спишь?
ru: тим пожалуйста ответь
en: timur
en: tim are you asleep?
en: tim please answer

4 Player -> 5 | 6
ru: Это не Тимур. | Кто это?
en: This isn't Timur. | Who is this?

5 MainNpc -> 7
ru: в смысле не тимур
ru: это же его номер... ой
ru: я что, цифру перепутала?
ru: я набирала по памяти. в темноте, одним пальцем
ru: значит, ты просто чужой человек на другом конце. прекрасно. просто прекрасно
en: what do you mean not timur
en: this is his number... oh
en: did i get a digit wrong?
en: i typed it from memory. in the dark, with one finger
en: so you're just a stranger on the other end. great. just great

6 MainNpc -> 7
ru: а ты кто??
ru: это не номер тимура?
ru: блин. я цифру перепутала
ru: я набирала по памяти, в темноте. пальцы трясутся
ru: ладно. главное, что хоть кто-то на связи
en: who are YOU??
en: this isn't timur's number?
en: damn. i got a digit wrong
en: i typed it from memory, in the dark. my fingers are shaking
en: okay. at least somebody's there

7 MainNpc -> 8
ru: слушай неважно кто ты
ru: пожалуйста не уходи
ru: я в каком-то подвале и не помню как сюда попала
ru: у меня никого больше нет на связи
ru: тут пахнет картошкой и сыростью. и мышами
ru: и очень хочется пить
en: listen it doesn't matter who you are
en: please don't go
en: i'm in some kind of cellar and i don't remember getting here
en: you're the only one who answered
en: it smells of potatoes and damp in here. and mice
en: and i'm so thirsty

8 Player -> 9 | 10
ru: Это розыгрыш? | Ты цела? Что случилось?
en: Is this a prank? | Are you hurt? What happened?
react 0 Magpie Dislike -1
react 1 Magpie Heart 1

9 MainNpc -> 11
ru: если розыгрыш то очень несмешной
ru: у меня в волосах что-то липкое
ru: кажется кровь
ru: думаешь, я бы разыгрывала незнакомых людей среди ночи? с одиннадцатью процентами?
ru: прости. я злая, когда мне страшно. а мне очень страшно
en: if it is it's not a funny one
en: there's something sticky in my hair
en: i think it's blood
en: you think i'd prank strangers in the middle of the night? on eleven percent?
en: sorry. i get nasty when i'm scared. and i'm very scared

10 MainNpc -> 11
ru: не знаю. голова раскалывается
ru: в волосах что-то липкое
ru: кажется кровь
ru: спасибо за вопрос. правда. ты первый голос за... не знаю сколько
ru: сижу на чём-то холодном и бугристом. на мешке с картошкой, кажется
en: i don't know. my head is splitting
en: there's something sticky in my hair
en: i think it's blood
en: thanks for asking. really. you're the first voice in... i don't know how long
en: i'm sitting on something cold and lumpy. a sack of potatoes, i think

11 MainNpc -> 12
ru: последнее что помню — фоткала сарай за домом лесника
ru: там клетки. много клеток с птицами
ru: а потом сзади кто-то...
ru: меня зовут вера, если что. но все зовут сорокой
ru: я приехала вчера. автобусом до верховья, потом пешком с рюкзаком
ru: дорогу спрашивала у лесника. он был такой милый. чаю предлагал
en: last thing i remember i was taking pictures of the shed behind the forester's house
en: there were cages. lots of cages with birds in them
en: and then someone behind me...
en: my name's vera, by the way. but everyone calls me magpie
en: i got here yesterday. bus to verkhovye, then on foot with my rucksack
en: i asked the forester the way. he was so nice. offered me tea

12 MainNpc ADD_NOTE magpie_phone -> 13

13 MainNpc -> 14
ru: телефон 11%
ru: одна палочка сети
ru: я в заповеднике верховье. это у чёрта на куличках
ru: пишу коротко. каждая буква — заряд
ru: если я замолчу — это экран погас. не я
en: phone's on 11%
en: one bar
en: i'm in the verkhovye reserve. the middle of nowhere
en: i'll keep it short. every letter costs battery
en: if i go quiet, it's the screen that's gone dark. not me

14 Player -> 15 | 16
ru: Звони в полицию. Сейчас же. | Опиши, что вокруг.
en: Call the police. Right now. | Tell me what's around you.
react 1 Magpie Like 1

15 MainNpc -> 17
ru: пробовала. звонок сбрасывается
ru: сеть есть только на сообщения
ru: ладно, включу фонарик и гляну что вокруг
ru: сто двенадцать набирала три раза. «вызов завершён». как будто кто-то там смеётся
ru: ладно. сообщения ходят. значит, буду писать
en: tried. the call keeps dropping
en: there's only enough signal for texts
en: ok, i'll switch the torch on and look around
en: i dialled 112 three times. "call ended". like someone's laughing at the other end
en: fine. texts get through. so i'll write

16 MainNpc -> 17
ru: темно. совсем
ru: сейчас включу фонарик, но он жрёт батарею
ru: так что быстро
ru: пахнет землёй. и яблоками. гнилыми
ru: и тихо. так тихо, что слышно, как у меня урчит в животе
en: dark. completely
en: hang on, turning the torch on, but it eats battery
en: so, quick
en: it smells of earth. and apples. rotten ones
en: and quiet. so quiet i can hear my stomach rumbling

17 MainNpc PHOTO CellarDark -> 18
ru: вот
en: here

18 MainNpc -> 19
ru: погреб. каменный
ru: лестница наверх, сверху люк
ru: заперт снаружи. я слышала, как щёлкнул замок
ru: ступенек девять. я посчитала
ru: в щели у люка видно небо. серое. значит, ещё вечер
ru: люк тяжёлый. я пробовала плечом. он даже не шелохнулся
en: a cellar. stone walls
en: stairs up, a hatch at the top
en: locked from outside. i heard the padlock click
en: nine steps. i counted
en: through the crack by the hatch i can see sky. grey. so it's still evening
en: the hatch is heavy. i tried my shoulder against it. it didn't even budge

19 Player -> 20 | 21
ru: Есть что-нибудь, чем вскрыть? | Покричи. Вдруг кто-то рядом.
en: Anything you could force it with? | Shout. Maybe someone's close.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

20 MainNpc -> 23
ru: полки. банки. сейчас посмотрю
ru: фонарик в зубы, как у зубного
ru: шарю по полкам. паутина. фу. фу-фу-фу
ru: ничего острого. даже гвоздя нет. кто-то тут прибрался. специально
ru: зато нашла шурупчик в щели. маленький. пригодится
en: shelves. jars. let me look
en: torch in my teeth, like at the dentist's
en: feeling along the shelves. cobwebs. ugh. ugh ugh ugh
en: nothing sharp. not even a nail. someone's tidied up in here. on purpose
en: found a little screw in a crack, though. tiny. could come in handy

21 MainNpc -> 22
ru: а если рядом тот, кто меня сюда засунул?
ru: нет уж. кричать не буду
ru: я слышала, как он ушёл. но слышала ли я, что он не вернулся?
ru: лучше посижу тихо. тихих дольше ищут
en: and what if whoever's close by is the one who put me here?
en: no thanks. not shouting
en: i heard him leave. but did i hear him not come back?
en: better if i'm quiet. the quiet ones take longer to find

22 MainNpc -> 23
ru: лучше посмотрю полки
ru: полки хотя бы не кусаются
en: i'll check the shelves instead
en: at least shelves don't bite

23 MainNpc PHOTO CellarShelves -> 24
ru: полки
en: the shelves

24 MainNpc -> 25
ru: огурцы 2019 года
ru: варенье с плесенью
ru: и банка, на крышке которой что-то нацарапано
ru: и картошка. проросшая. похожа на осьминогов
ru: и пустая банка из-под тушёнки. кто-то тут ел
ru: банка с крышкой стоит отдельно. как будто её поставили специально
en: pickles from 2019
en: jam with mould on it
en: and a jar with something scratched on the lid
en: and potatoes. sprouting. they look like octopuses
en: and an empty tin of stew. someone ate in here
en: the jar with the lid's standing on its own. as if someone put it there on purpose

25 MainNpc -> 26
ru: извини. я считаю банки. это помогает
ru: четырнадцать
ru: я с детства боюсь темноты, если что
ru: тимур, когда я боялась, включал мне свет в коридоре и оставлял дверь приоткрытой
ru: тут нет коридора. тут есть ты
en: sorry. i'm counting the jars. it helps
en: fourteen
en: i've been scared of the dark since i was a kid, in case you wondered
en: when i was scared timur used to leave the hall light on and my door ajar
en: there's no hall here. there's you

26 MainNpc ADD_NOTE magpie_dark -> 27

27 Player -> 28 | 29
ru: Считай дальше. Я здесь. | Бояться будешь потом. Что на крышке?
en: Keep counting. I'm here. | Be scared later. What's on the lid?
react 0 Magpie Heart 2
react 1 Magpie Dislike -1

28 MainNpc -> 30
ru: пятнадцать
ru: спасибо
ru: ладно. крышка
ru: шестнадцать. семнадцать. банки кончились, я считаю ступеньки ещё раз
ru: дышу. на каждую ступеньку вдох
en: fifteen
en: thank you
en: ok. the lid
en: sixteen. seventeen. run out of jars, counting the steps again
en: breathing. one breath per step

29 MainNpc -> 30
ru: ого. спасибо за поддержку
ru: ладно, крышка
ru: знаешь что, неизвестный номер. так и я умею
ru: но ладно. справедливо. потом. крышка
en: wow. thanks for the support
en: fine, the lid
en: you know what, stranger. i can do that myself
en: but fine. later. the lid

30 MainNpc -> 31
ru: буквы выцарапаны гвоздём, вразнобой
ru: как будто кто-то сидел тут до меня и писал своё имя
ru: помоги собрать, у меня голова не варит
ru: шесть букв, по-моему
ru: гвоздь был ржавый. буквы неровные, будто писал тот, у кого дрожали руки
ru: под буквами ещё что-то. цифры? нет, царапины. считал дни, наверное
en: letters scratched with a nail, all jumbled
en: like someone sat here before me and wrote their name
en: help me put it together, my head's not working
en: six letters, i think
en: the nail was rusty. the letters are crooked, like someone wrote them with shaking hands
en: there's something under the letters. numbers? no, scratches. counting days, maybe

31 MainNpc M.WORD mg_answer_matvey -> 32
ru: Собери имя из нацарапанных букв
en: Put the scratched letters together into a name

32 MainNpc -> 33
ru: матвей
ru: кто такой матвей?
ru: и где он теперь...
ru: у меня мурашки
ru: банку кто-то спрятал за картошкой. чтобы нашли не сразу
ru: или чтобы нашёл тот, кто будет долго искать. как я
en: matvey
en: who's matvey?
en: and where is he now...
en: i've got goosebumps
en: someone hid the jar behind the potatoes. so it wouldn't be found straight away
en: or so it'd be found by someone who searches for a long time. like me

33 MainNpc -> 34
ru: так. не думать об этом. не думать
ru: думаю о хорошем. о вьюрке. о том, что утром будет светло
en: right. not thinking about that. not thinking
en: thinking about good things. the brassfinch. about how it'll be light in the morning

34 MainNpc -> 35
ru: слушай, я дам твой номер подруге. хельге
ru: она меня убьёт за то, что я поехала одна
ru: но она умеет решать проблемы
ru: она медсестра. ночами сшивает чужих людей. а днём меня ругает
ru: и у неё машина. старая, но машина
en: listen, i'm giving your number to my friend. helga
en: she'll kill me for coming out here alone
en: but she knows how to fix things
en: she's a nurse. spends her nights stitching up strangers. and her days telling me off
en: and she's got a car. an old one, but a car

35 Player -> 36 | 37
ru: Давай. Чем больше людей знает, тем лучше. | Может, не стоит впутывать кого-то ещё?
en: Do it. The more people know, the better. | Maybe don't drag anyone else into this?
react 0 Magpie Like 1
react 1 Magpie Thinking -1

36 MainNpc -> 38
ru: отправила ей твой номер и всё что знаю
ru: она прочитала. пишет
ru: написала: «не ругайся. я в погребе. жива. вот номер человека, который со мной на связи»
ru: у неё ночная смена. она никогда не спит на ночной
en: sent her your number and everything i know
en: she's read it. she's typing
en: wrote: "don't shout. i'm in a cellar. alive. here's the number of the person who's with me"
en: she's on nights. she never sleeps on a night shift

37 MainNpc -> 38
ru: стоит. хельга — это не «кто-то»
ru: уже отправила
ru: хельгу, когда она злится, слышно на луне. но сначала она доходит до меня
ru: если я пропаду, а она узнает последней, — она меня с того света достанет
en: i should. helga isn't "anyone else"
en: already sent it
en: when helga's angry they can hear her on the moon. but she always gets to me first
en: if i vanish and she's the last to know, she'll drag me back from the other side to tell me off

38 MainNpc -> 61
ru: я выключу экран на минутку. экономлю
ru: не уходи только
ru: если что — я здесь. в темноте, но здесь
ru: буду считать до ста. медленно
en: i'm turning the screen off for a minute. saving battery
en: just don't go
en: if anything happens, i'm here. in the dark, but here
en: i'll count to a hundred. slowly

61 MainNpc ONLINE false -> 44
ru: Сорока не в сети
en: Magpie is offline

44 MainNpc WAIT 45 -> 39
ru: Сорока экономит заряд
en: Magpie is saving her battery

39 Helga ONLINE true -> 40
ru: Хельга в сети
en: Helga is online

40 Helga -> 41
ru: Это Хельга.
ru: Кто вы и почему Вера пишет ВАМ, а не мне?
ru: И почему её номер у вас раньше, чем у меня.
en: This is Helga.
en: Who are you, and why is Vera texting YOU and not me?
en: And why have you got her number before I have?

41 Player -> 42 | 43
ru: Она ошиблась номером. Я просто помогаю. | Может, потому что я отвечаю сразу?
en: She got the number wrong. I'm just helping. | Maybe because I answered straight away?
react 0 Helga Like 1
react 1 Helga Dislike -1

42 Helga -> 45
ru: Ошиблась номером. Допустим.
ru: Я медсестра. Мне каждую ночь рассказывают, как «случайно упали с лестницы».
ru: Я таких «случайно» зашиваю по шесть штук за смену.
ru: Так что я буду считать, что вы случайность. Пока вы не докажете обратное.
ru: Ладно. Помогайте. Но обо всём докладывайте мне.
en: A wrong number. Right.
en: I'm a nurse. Every night someone tells me they "just fell down the stairs".
en: I stitch up six of those "accidents" a shift.
en: So I'll treat you as an accident. Until you prove otherwise.
en: Fine. Help. But keep me informed.

43 Helga -> 45
ru: Остроумно.
ru: Я работаю в ночную смену. Остроумных у меня полное отделение.
ru: Вера пишет незнакомому человеку, а не мне. Дело не в скорости. Дело в том, что я на неё наору.
ru: И я наору. Потом. Когда она будет дома.
ru: И не смейте ей говорить, что я волнуюсь. Я не волнуюсь. Я злюсь.
en: Witty.
en: I work nights. I have a whole ward full of witty people.
en: Vera's texting a stranger and not me. That's not about speed. It's because I'll shout at her.
en: And I will. Later. When she's home.
en: And don't you dare tell her I'm worried. I'm not worried. I'm furious.

45 Helga ADD_NOTE helga_nurse -> 46

46 Helga -> 47
ru: Значит, так.
ru: 1. Её батарею не тратить на болтовню.
ru: 2. Никаких видео, только фото.
ru: 3. Всё, что она пишет о месте, сразу мне.
ru: 4. И не вздумайте её бросить. Если уж ответили.
en: Right. Listen.
en: 1. Don't waste her battery on chat.
en: 2. No videos, photos only.
en: 3. Anything she says about the place, you send to me at once.
en: 4. And don't you dare leave her. Now that you've answered.

47 Helga ADD_NOTE helga_distrust -> 48

48 Helga -> 49
ru: Я еду в полицию. Потом — туда.
ru: И если вы имеете к этому отношение, я вас найду.
ru: Я найду. Я всех нахожу. Спросите в моём отделении.
ru: Это не угроза. Это расписание.
en: I'm going to the police. Then out there.
en: And if you have anything to do with this, I will find you.
en: I will. I find everyone. Ask anyone on my ward.
en: That isn't a threat. It's a timetable.

49 Player DO_NOT_PRINT 1 -> 63 | 51
ru: Ясно. Буду держать в курсе. | (Промолчать)
en: Got it. I'll keep you posted. | (Say nothing)
react 0 Helga Like 1
react 1 Helga Thinking 0

51 Helga -> 50
ru: Молчите. Ладно.
ru: Молчание я тоже умею читать.
ru: Хорошо. Молчащие хотя бы не врут.
ru: Я за рулём. Если напишу ЗАГЛАВНЫМИ — это не крик, это я так тороплюсь.
en: Not talking. Fine.
en: I can read silence too.
en: Fine. At least the silent ones don't lie.
en: I'm driving. If I write in CAPITALS, it isn't shouting, it's me in a hurry.

50 Helga ONLINE false -> 62
ru: Хельга не в сети
en: Helga is offline

62 MainNpc ONLINE true -> 52
ru: Сорока в сети
en: Magpie is online

52 MainNpc -> 53
ru: я тут
ru: хельга тебе написала? страшная, да
ru: она лучшая
ru: хотя если скажешь ей, что я так сказала, — отрекусь
ru: ей можно доверять. она меня один раз из реки вытащила. за капюшон
ru: она мне каждое утро оставляет записки на холодильнике. с пунктами
en: i'm back
en: did helga text you? scary, isn't she
en: she's the best
en: but if you tell her i said that, i'll deny everything
en: you can trust her. she pulled me out of a river once. by the hood
en: she leaves me notes on the fridge every morning. with numbered points

53 MainNpc ADD_NOTE magpie_brother -> 54

54 MainNpc -> 55
ru: кстати, тимур — мой брат. он бы уже ехал сюда
ru: но он в армии. так что ты вместо него, неизвестный номер
ru: он бы сказал, что я сама виновата. и был бы прав
ru: он мне каждый раз говорит: «вера, не ходи одна». каждый. раз
en: by the way, timur's my brother. he'd already be on his way
en: but he's in the army. so you're standing in for him, stranger
en: he'd say it's my own fault. and he'd be right
en: he tells me every time: "vera, don't go alone". every. single. time

55 Player -> 56 | 57
ru: Справлюсь. | Я не из героев. Но я здесь.
en: I can handle it. | I'm no hero. But I'm here.
react 0 Magpie Like 1
react 1 Magpie Heart 1

56 MainNpc -> 58
ru: посмотрим
ru: тимур говорит «справлюсь», когда сам не знает как
ru: но у него обычно получается. может, и у тебя получится
ru: а вообще «справлюсь» — хорошее слово. короткое. батарею бережёт
en: we'll see
en: timur says "i'll manage" when he hasn't got a clue how
en: but he usually does. maybe you will too
en: actually "i'll manage" is a good phrase. short. saves battery

57 MainNpc -> 58
ru: героев мне не надо. надо, чтобы кто-то был рядом
ru: герои в кино сначала лезут, потом думают
ru: а тут на том конце кто-то, кто думает. это лучше
ru: ладно. не буду реветь. реветь — это тоже батарея
en: i don't need heroes. i need someone to be there
en: heroes in films climb in first and think afterwards
en: and here there's someone on the other end who thinks. that's better
en: right. i won't cry. crying uses battery too

58 MainNpc MUSIC no -> 59

59 MainNpc KEY_POINT -> 60
ru: стоп
ru: наверху шаги
ru: экран гашу. не пиши мне
en: wait
en: footsteps upstairs
en: turning the screen off. don't text me

60 MainNpc ENDING 02_Cellar
ru: кто-то стоит прямо над люком
en: someone's standing right above the hatch

63 Helga -> 50
ru: Хорошо. Держите в курсе.
ru: И ещё. Спасибо, что ответили ей. Повторять не стану.
ru: Всё, я за рулём.
ru: Заряжайте её словами. Батарея у неё не резиновая.
en: Good. Do that.
en: And another thing. Thank you for answering her. I'm saying that once.
en: That's it, I'm driving.
en: Keep her going with words. Her battery won't stretch.
