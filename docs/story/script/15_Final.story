chapter 15_Final start 1 prefix c15
# Dawn. The brassfinch sings; Helga's news; who the stranger is. Three good endings.

1 MainNpc MUSIC lyrical -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: рассвет
ru: небо розовое. над лесом туман
en: dawn
en: pink sky. mist over the forest

4 MainNpc -> 5
ru: и этот звук
ru: три ноты вверх. одна вниз
en: and that sound
en: three notes up. one down

5 Player -> 6 | 7
ru: Это он? Вьюрок? | Что за звук?
en: Is that it? The brassfinch? | What sound?
react 0 Magpie Heart 1
react 1 Magpie Like 0

6 MainNpc -> 8
ru: это он. латунный вьюрок
ru: на воле
en: it's him. a brassfinch
en: free

7 MainNpc -> 8
ru: вопрос. птица, которая поёт вопрос
ru: латунный вьюрок, незнакомец
en: a question. a bird that sings a question
en: a brassfinch, stranger

8 MainNpc -> 9
ru: наверное, из тех, что успели улететь, когда он жёг вереск
en: must be one of the ones that got away when he burnt the heather

9 MainNpc -> 10
ru: телефон 5%. диктофон он забрал
ru: но у телефона есть микрофон
en: phone's on 5%. he took my recorder
en: but the phone has a microphone

10 Player -> 11 | 12
ru: Записывай. Ты три года этого ждала. | Побереги заряд. Песня никуда не денется.
en: Record it. You've waited three years for this. | Save the battery. The song isn't going anywhere.
react 0 Magpie Heart 2
react 1 Magpie Thinking -1

11 MainNpc -> 13
ru: записываю
en: recording

13 MainNpc WAIT 20 -> 14
ru: Сорока записывает песню
en: Magpie is recording the song

14 MainNpc -> 15
ru: есть
ru: сорок секунд латунного вьюрка. чистая запись
ru: я сейчас разревусь
en: got it
en: forty seconds of brassfinch. a clean recording
en: i'm about to burst into tears

15 MainNpc PHOTO BrassfinchDawn -> 16
ru: он
en: him

16 MainNpc -> 17
ru: лучшая фотография в моей жизни. и самая размытая
en: the best photo of my life. and the blurriest

17 Player -> 18 | 19
ru: Ты сделала это. | Мы сделали это.
en: You did it. | We did it.
react 0 Magpie Heart 1
react 1 Magpie Heart 1

18 MainNpc -> 20
ru: без тебя я бы до сих пор сидела в погребе и считала банки
en: without you i'd still be in that cellar counting jars

19 MainNpc -> 20
ru: мы. да. мы
en: we. yes. we did

20 MainNpc -> 900
ru: ладно. хватит соплей
en: ok. enough of the soppy stuff

900 MainNpc ENDING SUCCESS
ru: у меня есть песня. и ты. спасибо, незнакомец
en: i've got the song. and you. thank you, stranger

12 MainNpc -> 21
ru: не денется...
ru: ладно. ты прав. он поёт каждое утро, если жив
en: isn't going anywhere...
en: fine. you're right. he sings every morning, as long as he's alive

21 MainNpc MUSIC heart -> 22
22 Helga ONLINE true -> 23
ru: Хельга в сети
en: Helga is online

23 Helga -> 24
ru: Его взяли. У карьера, с клетками в багажнике.
ru: Покупатель тоже там был. Теперь они едут в одной машине. С мигалкой.
en: They've got him. At the quarry, with the cages in his boot.
en: The buyer was there too. Now they're riding in the same car. The one with the flashing lights.

24 Player -> 25 | 26
ru: А птицы? | А настоящий лесник?
en: And the birds? | And the real forester?
react 0 Helga Like 1
react 1 Helga Like 1

25 Helga -> 27
ru: Птиц выпускают. Матвей Гордеевич говорит, все двенадцать здоровы.
ru: Он, кстати, ругается на полицейских так, будто это они держали его в бане.
en: They're letting the birds go. Matvey Gordeevich says all twelve are healthy.
en: He's swearing at the police, by the way, as if they'd kept him in that bathhouse.

26 Helga -> 27
ru: Живой. Ругается на полицейских так, будто это они держали его в бане.
ru: И птиц выпускают. Всех двенадцать.
en: Alive. Swearing at the police as if they'd kept him in that bathhouse.
en: And they're letting the birds go. All twelve.

27 Helga -> 28
ru: А теперь слушайте.
ru: Я всю ночь думала, что это вы её похитили. Или что вы бот.
en: Now listen.
en: All night I thought you'd kidnapped her. Or that you were a bot.

28 Player -> 29 | 30
ru: Я не бот. Кажется. | Я бы на вашем месте думал так же.
en: I'm not a bot. I think. | I'd have thought the same in your place.
react 0 Helga Lol 1
react 1 Helga Like 1

29 Helga -> 31
ru: «Кажется». Очень успокаивает.
en: "I think." Very reassuring.

30 Helga -> 31
ru: Вот за это вы мне и нравитесь.
en: That's exactly why I like you.

31 Helga -> 32
ru: Мы едем домой. В Муле печка, кофе и одна очень грязная орнитологиня.
en: We're driving home. The Mule has a heater, coffee and one very dirty ornithologist.

32 Helga PHOTO HelgaSelfie -> 33
ru: Вот. Чтобы вы знали, как мы выглядим.
en: Here. So you know what we look like.

33 MainNpc -> 34
ru: не смотри на мои волосы. там смола, кровь и черника
en: don't look at my hair. it's resin, blood and bilberries

34 Player -> 35 | 36
ru: Красивые. Как у лесной ведьмы. | Главное, что вы обе живы.
en: Lovely. Like a forest witch. | What matters is you're both alive.
react 0 Magpie Lol 1
react 1 Helga Heart 1

35 MainNpc -> 37
ru: ядвига бы обиделась
ru: или обрадовалась
en: yadviga would be offended
en: or flattered

36 Helga -> 37
ru: Главное. Да.
en: What matters. Yes.

37 MainNpc -> 38
ru: незнакомец
ru: а как тебя вообще зовут?
en: stranger
en: what's your name, anyway?

38 Player -> 39 | 40
ru: Приедешь — скажу. | Пусть я останусь незнакомцем.
en: Come and visit, and I'll tell you. | Let me stay the stranger.
react 0 Magpie Heart 1
react 1 Magpie Like 1

39 MainNpc -> 41
ru: договорились. с меня пирог с черникой
en: deal. i owe you a bilberry pie

41 MainNpc PHOTO DawnRoad -> 901
ru: дорога домой
en: the road home

901 MainNpc ENDING SUCCESS
ru: едем домой
en: we're going home

40 MainNpc -> 42
ru: хорошо. мой незнакомец
ru: на всю жизнь
en: ok. my stranger
en: for life

42 Helga -> 902
ru: Я сохранила ваш номер. Под именем «Незнакомец». С большой буквы.
en: I've saved your number. Under "Stranger". With a capital S.

902 Helga ENDING SUCCESS
ru: Спасибо. От нас обеих.
en: Thank you. From both of us.
