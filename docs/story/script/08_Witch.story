chapter 08_Witch start 1 prefix c08
# Across the marsh with Matvey to Yadviga's hut: her price, her two jugs.

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: идём по болоту. матвей знает тропу
ru: держится за моё плечо. тяжёлый
ru: батарея 3%
ru: пахнет тиной и багульником
en: walking through the marsh. matvey knows the path
en: he's leaning on my shoulder. heavy
en: battery 3%
en: it smells of pondweed and wild rosemary

4 RealForester -> 5
ru: Сюда не ступай. Тут Ядвигина тропа, по вешкам.
ru: Она нас уже видит. Не бойся её. Бойся, если она тебя пожалеет.
en: Don't step there. This is Yadviga's path, follow the poles.
en: She can see us already. Don't be scared of her. Be scared if she feels sorry for you.

5 MainNpc -> 6
ru: это как понимать??
en: what's that supposed to mean??

6 Player -> 7 | 8
ru: Спроси его. | Просто иди за ним.
en: Ask him. | Just follow him.
react 0 Magpie Like 0
react 1 Magpie Like 1

7 RealForester -> 9
ru: Жалеет она тех, кого усыпляет. Насовсем.
ru: Шучу. Наверное.
en: The ones she feels sorry for, she puts to sleep. For good.
en: Joking. Probably.

8 MainNpc -> 9
ru: иду. молча. страшно
en: following. quietly. scared

9 MainNpc -> 10
ru: изба. на сваях. вокруг сушатся травы
ru: в окне свеча
ru: на крыше сидит ворона
en: a hut. on stilts. herbs drying all around it
en: a candle in the window
en: there's a crow on the roof

10 MainNpc PHOTO WitchHut -> 11
ru: вот
en: here

11 MainNpc ADD_NOTE witch_hut -> 12
12 MainNpc MUSIC lyrical -> 13

13 Witch -> 14
ru: Гордеич. Живой.
ru: А это что за птица с тобой? Мокрая, грязная, с телефоном.
en: Gordeevich. Alive.
en: And what's this bird you've brought? Wet, filthy, holding a phone.

14 MainNpc -> 15
ru: она на меня смотрит. глаза разного цвета
ru: мне кажется, она видит тебя через экран
ru: и у неё на плече сидит ворона. живая
en: she's looking at me. her eyes are two different colours
en: i feel like she can see you through the screen
en: and there's a crow sitting on her shoulder. a live one

15 Witch -> 16
ru: Я Ядвига. В деревне ведьмой зовут. Правильно зовут.
ru: Помогу. Но не даром.
en: I'm Yadviga. The village calls me a witch. The village is right.
en: I'll help. But not for nothing.

16 Player -> 17 | 18
ru: Спроси, какая цена. | Скажи, что заплатишь потом.
en: Ask her price. | Say you'll pay later.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

17 Witch -> 19
ru: Цена простая. Правда.
ru: Зачем ты здесь, птица? Только не ври: я вру лучше.
en: The price is simple. The truth.
en: Why are you here, bird? And don't lie: I lie better.

18 Witch -> 19
ru: «Потом» — это никогда, деточка.
ru: Цена — правда. Сейчас. Зачем ты в моём лесу?
en: "Later" means never, child.
en: The price is the truth. Now. What are you doing in my forest?

19 MainNpc ADD_NOTE witch_price -> 20

20 Player -> 21 | 22
ru: Скажи правду: ты приехала за вьюрком. | Скажи, что ты здесь ради Матвея.
en: Tell the truth: you came for the brassfinch. | Say you're here for Matvey's sake.
react 0 Magpie Heart 1
react 1 Magpie Dislike -1

21 MainNpc -> 23
ru: сказала: я приехала записать песню латунного вьюрка
ru: три года об этом мечтала
ru: и что мне не всё равно, что с ними будет
en: i told her: i came to record the brassfinch's song
en: i've dreamed of it for three years
en: and that i care what happens to them

22 MainNpc -> 23
ru: сказала: ради матвея
ru: она засмеялась. «ты его сегодня впервые увидела, птица»
ru: пришлось сказать правду. про вьюрка
en: i said: for matvey
en: she laughed. "you met him tonight, bird"
en: so i had to tell the truth. about the brassfinch

23 Witch -> 24
ru: Вьюрок. Медная грудка.
ru: Тот, в новых сапогах, сжёг моё вересковое поле, чтобы гнёзда выкурить.
ru: Правду ты сказала. Помогу.
en: The brassfinch. The copper breast.
en: That one in the new boots burnt my heather field to smoke out their nests.
en: You told the truth. I'll help.

24 MainNpc ADD_NOTE witch_marsh -> 25

25 Witch -> 26
ru: Гордеичу — отвар. Тебе тоже.
ru: Горькое на ноги ставит. Сладкое с ног валит. Пей.
en: A brew for Gordeevich. One for you too.
en: Bitter gets you on your feet. Sweet knocks you off them. Drink.

26 MainNpc -> 27
ru: два кувшина. один пахнет мятой, другой полынью
ru: она смотрит и улыбается. проверяет?
ru: ворона каркнула. подсказка? или просто ворона
en: two jugs. one smells of mint, the other of wormwood
en: she's watching and smiling. is this a test?
en: the crow cawed. a hint? or just a crow

27 MainNpc KEY_POINT -> 28
ru: какой пить?
en: which one do i drink?

28 Player -> 29 | 30
ru: Мятный. | Полынный.
en: The mint. | The wormwood.
react 0 Magpie Like 0
react 1 Magpie Like 1

29 MainNpc -> 31
ru: мятный. сладкий
ru: ой. глаза слипаются
en: the mint. sweet
en: oh. my eyes are closing

31 Witch -> 900
ru: Сон-трава с мятой. Спится с неё крепко и долго.
ru: Я ж сказала: сладкое с ног валит.
en: Sleep-grass with mint. You sleep long and deep on that.
en: I did tell you: sweet knocks you off your feet.

900 MainNpc ENDING FAIL
ru: сплю
en: sleeping

30 MainNpc -> 32
ru: полынный. горько до слёз
ru: но голова ясная. и ноги больше не дрожат
ru: матвей выпил свой и крякнул
en: the wormwood. so bitter my eyes water
en: but my head's clear. and my legs have stopped shaking
en: matvey drank his and grunted

32 Witch -> 33
ru: Правильно. Горькое на ноги ставит.
en: Right. Bitter gets you on your feet.

33 MainNpc ADD_NOTE witch_herbs -> 34

34 RealForester -> 35
ru: Полегчало. Спасибо, Ядвига.
ru: А он на рассвете птиц у карьера отдаёт. Двенадцать штук.
en: That's better. Thank you, Yadviga.
en: And at dawn he hands the birds over at the quarry. Twelve of them.

35 Helga ONLINE true -> 36
ru: Хельга в сети
en: Helga is online

36 Helga -> 37
ru: Я на лесной дороге, у развилки. Дальше Мул не идёт.
ru: Полиция обещает к рассвету. К карьеру.
en: I'm on the forest road, at the fork. The Mule won't go any further.
en: The police say by dawn. At the quarry.

37 Player -> 38 | 39
ru: Она у травницы, с настоящим лесником. Оба живы. | Всё сложно. Потом объясню.
en: She's at a herbalist's with the real forester. Both alive. | It's complicated. I'll explain later.
react 0 Helga Heart 2
react 1 Helga Dislike -1

38 Helga -> 40
ru: Живы. Оба.
ru: Я сейчас заплачу, и мне за это не стыдно.
en: Alive. Both of them.
en: I'm going to cry now and I'm not ashamed of it.

39 Helga -> 40
ru: «Потом» у меня нет. Ладно.
en: I don't have a "later". Fine.

40 Helga ONLINE false -> 41
ru: Хельга не в сети
en: Helga is offline

41 Witch -> 42
ru: Ночь длинная. Оставайтесь у меня. Сюда он не сунется, болота боится.
en: The night is long. Stay with me. He won't come here, he's afraid of the marsh.

42 Witch -> 43
ru: А можете к карьеру, к Безумцу. У него радио.
ru: Им и птиц спасёте, и себя.
en: Or you can go to the quarry, to the Madman. He has a radio.
en: With that you'll save the birds and yourselves.

43 MainNpc -> 44
ru: к безумцу?? тут у всех такие соседи?
ru: хотя после гробовщика и ведьмы — почему бы и нет
en: the MADMAN?? does everyone here have neighbours like that?
en: then again, after an undertaker and a witch — why not

44 RealForester -> 45
ru: Безумец — бывший радист. Голова у него набекрень, но на месте.
en: The Madman's an old radio operator. His head's on crooked, but it's on.

45 MainNpc KEY_POINT -> 46
ru: что скажешь, незнакомец?
en: what do you say, stranger?

46 Player -> 47 | 48
ru: Идите к Безумцу. Надо успеть до рассвета. | Оставайтесь у Ядвиги. Хватит риска.
en: Go to the Madman. You have to make it before dawn. | Stay at Yadviga's. Enough risks.
react 0 Magpie Like 1
react 1 Magpie Heart 1

47 MainNpc ENDING 10_Madman
ru: идём к карьеру
en: we're going to the quarry

48 MainNpc ENDING 12_Final_Witch
ru: остаёмся
en: we're staying
