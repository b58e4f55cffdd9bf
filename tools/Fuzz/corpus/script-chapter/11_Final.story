chapter 11_Final start 1 prefix c11
# The quarry road before dawn: waiting in the ditch, the Mule's headlights, the two of them.

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: я у дороги
ru: асфальт! настоящий асфальт! я готова его поцеловать
ru: ни одной машины. тишина
en: i'm at the road
en: tarmac! real tarmac! i could kiss it
en: not a single car. silence

4 Player -> 5 | 6
ru: Не целуй. Спрячься в кювет. | Поцелуй, заслужила.
en: Don't. Get down in the ditch. | Go on, you've earned it.
react 0 Magpie Like 1
react 1 Magpie Lol 1

5 MainNpc -> 7
ru: в кювете. тут мокро. кто бы сомневался
en: in the ditch. it's wet. who'd have guessed

6 MainNpc -> 7
ru: поцеловала. холодный и пахнет бензином
ru: ладно, теперь в кювет
en: kissed it. cold and smells of petrol
en: ok, ditch now

7 MainNpc -> 8
ru: батарея 2%
ru: если я пропаду — это не я пропала, это телефон
ru: если что, у меня было хорошее настроение
en: battery 2%
en: if i disappear — it's not me, it's the phone
en: just so you know, i was in a good mood

8 Player -> 9 | 10
ru: Ясно. Я никуда не денусь. | Тогда пиши только по делу.
en: Got it. I'm not going anywhere. | Then only text what matters.
react 0 Magpie Heart 1
react 1 Magpie Like 0

9 MainNpc -> 11
ru: знаю. ты уже всю ночь никуда не деваешься
en: i know. you haven't gone anywhere all night

10 MainNpc -> 11
ru: по делу: я замёрзла, я голодная, я жива
ru: всё по делу
en: what matters: i'm frozen, i'm starving, i'm alive
en: all of it matters

11 MainNpc WAIT 40 -> 12
ru: Сорока ждёт у дороги
en: Magpie is waiting by the road

12 MainNpc -> 13
ru: фары
ru: со стороны карьера
ru: две фары, мощные
en: headlights
en: from the quarry side
en: two headlights, bright ones

13 MainNpc KEY_POINT -> 14
ru: это не хельга. это его машина
en: that's not helga. that's his car

14 Player -> 15 | 16
ru: Лежи. Не шевелись. | Отползи дальше от дороги.
en: Stay down. Don't move. | Crawl further from the road.
react 0 Magpie Like 1
react 1 Magpie Like 1

15 MainNpc -> 17
ru: лежу. лицом в мокрой траве
en: lying still. face down in wet grass

16 MainNpc -> 17
ru: отползла. в кусты. крапива. опять крапива
en: crawled away. into bushes. nettles. nettles again

17 MainNpc -> 18
ru: проехал. медленно. фарами по кустам водил
ru: не заметил
ru: я досчитала до ста двадцати
en: he drove past. slowly. sweeping the bushes with his lights
en: didn't see me
en: i counted to a hundred and twenty

18 MainNpc -> 19
ru: развернулся и уехал обратно к карьеру. ждать покупателя
ru: я дышу. снова дышу
en: he turned round and went back to the quarry. to wait for the buyer
en: i'm breathing. breathing again

19 MainNpc MUSIC heart -> 20

20 MainNpc -> 21
ru: ещё фары. с другой стороны
ru: одна фара. и кашляет мотор
en: more headlights. from the other side
en: just one headlight. and a coughing engine

21 Player -> 22 | 23
ru: Это Мул! | Осторожно, проверь сначала.
en: That's the Mule! | Careful, check first.
react 0 Magpie Heart 1
react 1 Magpie Like 1

22 MainNpc -> 45
ru: МУЛ!!!
en: THE MULE!!!

23 MainNpc -> 45
ru: проверяю... вишнёвый хэтчбек. одна фара
ru: это мул!!!
en: checking... cherry-red hatchback. one headlight
en: it's the mule!!!

45 Helga ONLINE true -> 46
ru: Хельга в сети
en: Helga is online

46 Helga -> 47
ru: Дальше не проеду, дорогу размыло. Вижу тебя через карьер.
ru: Иду к тебе пешком. Стой, где стоишь. Нет. Иди мне навстречу.
en: I can't drive any further, the road's washed out. I can see you across the quarry.
en: I'm coming to you on foot. Stay where you are. No. Come and meet me.

47 MainNpc -> 48
ru: между нами карьер. тропинки, осыпи, ручей
ru: помоги нам встретиться, незнакомец
en: the quarry's between us. paths, screes, a stream
en: help us find each other, stranger

48 MainNpc M.PATHFINDING -> 24
ru: Проведи Сороку и Хельгу навстречу друг другу
en: Guide Magpie and Helga towards each other

24 Helga -> 25
ru: Вот она. Вот она, живая.
en: There she is. There she is, alive.

25 MainNpc -> 26
ru: последние метры хельга бежала
ru: она меня трясёт и ругается
ru: и плачет
ru: и ругается на меня птицами. моими словами!
en: helga ran the last few metres
en: she's shaking me and swearing
en: and crying
en: and swearing at me in birds. my words!

26 Helga -> 27
ru: ВЕРА.
ru: Я тебя сама убью. Потом. Сначала обниму.
en: VERA.
en: I'm going to kill you myself. Later. Hug first.

27 Player -> 28 | 29
ru: Передай ей: спасибо, что приехала. | Скажи, чтобы обе сели в машину. Сейчас.
en: Tell her: thank you for coming. | Tell them both to get in the car. Now.
react 0 Helga Heart 2
react 1 Helga Like 1

28 Helga -> 30
ru: Это вам спасибо.
ru: Я думала, вы... неважно, что я думала.
en: No, thank you.
en: I thought you were... never mind what I thought.

29 Helga -> 30
ru: Уже. Сидим.
ru: Вы, оказывается, умеете командовать. Мне нравится.
en: Done. We're in.
en: Turns out you can give orders. I like that.

30 MainNpc -> 31
ru: мы дошли до мула. сижу внутри, тут печка и пахнет хельгиным кофе
ru: я дома. почти
ru: хельга держит меня за руку и не отпускает
en: we walked back to the mule. i'm inside, the heater's on and it smells of helga's coffee
en: i'm home. almost
en: helga's holding my hand and won't let go

31 Helga -> 32
ru: Полиция будет у карьера к рассвету. Я сказала им про передачу.
ru: Мы подождём здесь. Издалека.
en: The police will be at the quarry by dawn. I told them about the handover.
en: We'll wait here. At a distance.

32 MainNpc -> 33
ru: хельга дала мне зарядку
ru: 3%. 4%. жизнь налаживается
ru: хельга смотрит на меня, как на пациентку
en: helga gave me a charger
en: 3%. 4%. life is looking up
en: helga's looking at me like i'm her patient

33 Player -> 34 | 35
ru: Как ты себя чувствуешь? | Теперь можно и поспать.
en: How are you feeling? | Now you can finally sleep.
react 0 Magpie Heart 1
react 1 Magpie Like 0

34 MainNpc -> 36
ru: как будто меня пожевал лес и выплюнул
ru: но живая. благодаря вам двоим
en: like the forest chewed me up and spat me out
en: but alive. thanks to you two

35 MainNpc -> 36
ru: не могу. сна ни в одном глазу
ru: хочу увидеть, как его возьмут
en: can't. not a wink
en: i want to see them catch him

36 MainNpc WAIT 30 -> 37
ru: Сорока греется в машине
en: Magpie is warming up in the car

37 MainNpc -> 38
ru: небо светлеет
ru: со стороны карьера синие мигалки
ru: туман над лесом розовый
en: the sky's getting lighter
en: blue lights flashing over by the quarry
en: the mist over the forest is pink

38 Helga -> 39
ru: Приехали. Вовремя, для разнообразия.
en: They're here. On time, for a change.

39 MainNpc -> 40
ru: стой
ru: ты слышишь?
en: wait
en: can you hear that?

40 MainNpc ENDING 15_Final
ru: кто-то поёт в кустах у дороги
en: something's singing in the bushes by the road
