chapter 10_Madman start 1 prefix c10
# The garage at the old quarry: the madman's loudspeaker, his call signs and numbers, a car battery for the
# phone, KARMA on Magpie for how much she tells him, the open channel (static). Then the quarry road (11),
# the mast (13) or the poacher at the garage door (14: when she tells him nothing, or waits in the garage).

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: я у гаража. железные ворота, на крыше антенны, как ёж
ru: внутри шипит и трещит. и кто-то бормочет цифры
ru: 5%
ru: гараж стоит на самом краю карьера. ещё шаг — и вниз, в белую пустоту
en: i'm at the garage. metal doors, aerials all over the roof like a hedgehog
en: hissing and crackling inside. and someone muttering numbers
en: 5%
en: the garage is right at the edge of the quarry. one more step and it's down into the white emptiness

4 VoiceMadman -> 5
ru: Внимание. Объект у ворот. Вы в зоне наблюдения.
ru: Встаньте на белый камень. Руки так, чтобы я видел. Приём.
ru: Повторяю: белый камень. Не серый. Белый.
en: Attention. Contact at the gate. You are under observation.
en: Step onto the white stone. Hands where I can see them. Over.
en: Repeat: the white stone. Not the grey one. White.

5 MainNpc -> 6
ru: на крыше рупор
ru: и камера?? нет. консервная банка на палке. но он меня как-то видит
ru: на консервной банке написано «объектив». ладно
en: there's a loudhailer on the roof
en: and a camera?? no. a tin can on a stick. but somehow he can see me
en: the tin can has "lens" written on it. all right

6 Player -> 7 | 8
ru: Встань на камень. Подыграй ему. | Постучи и скажи, что тебе нужна помощь.
en: Stand on the stone. Play along. | Knock and tell him you need help.
react 0 Magpie Like 1
react 1 Magpie Thinking -1

7 MainNpc -> 9
ru: стою на камне. руки вверх. чувствую себя гусём на выставке
ru: с крыши что-то щёлкает. как будто фотографирует
en: standing on the stone. hands up. i feel like a prize goose at a fair
en: something's clicking on the roof. like it's taking pictures

8 MainNpc -> 10
ru: постучала. «мне нужна помощь!»
ru: за дверью бормотание прекратилось. тишина. потом шорох
en: knocked. "i need help!"
en: the muttering behind the door stopped. silence. then rustling

10 VoiceMadman -> 9
ru: Помощь нужна всем. Не все её получают. Встаньте на белый камень.
en: Everybody needs help. Not everybody gets it. Step onto the white stone.

9 VoiceMadman -> 11
ru: Назовите позывной. Приём.
ru: Позывной — это имя для эфира. Настоящее имя держите при себе.
en: State your call sign. Over.
en: A call sign is a name for the airwaves. Keep your real name to yourself.

11 MainNpc -> 12
ru: позывной?? у меня нет позывного
ru: помогай
ru: сорока? вьюрок? у меня в голове одни птицы
en: call sign?? i don't have a call sign
en: help
en: magpie? brassfinch? there's nothing but birds in my head

12 Player -> 13 | 14
ru: Скажи: «Сорока». | Скажи: «Вьюрок».
en: Say "Magpie". | Say "Brassfinch".
react 0 Magpie Heart 1
react 1 Magpie Lol 1

13 VoiceMadman -> 15
ru: Принято, Сорока. Птичий позывной. Одобряю. Птицы не работают на спецслужбы.
ru: Ворота открываются через восемь секунд. Семь.
en: Copy that, Magpie. A bird call sign. Approved. Birds don't work for the secret services.
en: The gate opens in eight seconds. Seven.

14 VoiceMadman -> 15
ru: Вьюрок... Редкий позывной. Вас почти не осталось. Это шутка. Приём.
ru: Ворота открываются через восемь секунд. Семь.
en: Brassfinch... A rare call sign. There's hardly any of you left. That was a joke. Over.
en: The gate opens in eight seconds. Seven.

15 MainNpc -> 16
ru: ворота открылись
ru: дядька в трёх свитерах, наушники на шее, паяльник в руке. дымится
ru: очки склеены изолентой. глаза за ними весёлые и совсем не сумасшедшие
en: the doors opened
en: a man in three jumpers, headphones round his neck, a soldering iron in his hand. smoking
en: his glasses are held together with electrical tape. the eyes behind them are cheerful and not mad at all

16 Madman -> 17
ru: Карьер-семь. Позывной мой. Имя лишнее, имя — это уязвимость.
ru: Сорок секунд на объяснение. Время пошло. Тридцать девять.
en: Quarry Seven. My call sign. Names are surplus. A name is a vulnerability.
en: Forty seconds to explain yourself. Starting now. Thirty-nine.

17 MainNpc -> 18
ru: внутри гараж весь в проводах. на стене рация размером с холодильник
ru: пахнет канифолью, чаем и мышами. но тепло
en: inside, the garage is all wires. there's a radio set the size of a fridge on the wall
en: it smells of solder, tea and mice. but it's warm

18 MainNpc PHOTO MadmanRadio -> 19
ru: смотри
en: look

19 MainNpc ADD_NOTE madman_radio -> 20

20 MainNpc -> 21
ru: на полках банки с гвоздями. на каждой бумажка: «312», «540», «1208»
ru: он их пересчитал. все
ru: он тоже считает. мы подружимся
ru: на двери календарь за восемьдесят девятый год. открыт на октябре
en: jars of nails on the shelves. a label on each: "312", "540", "1208"
en: he's counted them. all of them
en: he counts too. we're going to get along
en: a calendar from eighty-nine on the door. open at october

21 MainNpc ADD_NOTE madman_garage -> 22

22 Player -> 23 | 24
ru: Попроси зарядить телефон. | Сначала объясни, что случилось.
en: Ask him to charge your phone. | Explain what happened first.
react 0 Magpie Like 1
react 1 Magpie Like 0

23 Madman -> 25
ru: Телефон — это маячок. Но маячок без питания — это кирпич.
ru: Двенадцать вольт от аккумулятора. Не благодарите. Тридцать один.
ru: Двадцать девять.
en: A phone is a tracking beacon. But a beacon without power is a brick.
en: Twelve volts from a car battery. Don't thank me. Thirty-one.
en: Twenty-nine.

24 Madman -> 25
ru: Объяснение принято к сведению. Телефон на подзарядку, он у вас пищит. Раздражает.
ru: Аккумулятор, двенадцать вольт. Двадцать восемь секунд.
ru: И рассказывайте. Двадцать семь.
en: Explanation noted. Put that phone on charge, it keeps beeping. Annoying.
en: Car battery, twelve volts. Twenty-eight seconds.
en: And talk. Twenty-seven.

25 MainNpc -> 26
ru: подключил меня к аккумулятору от старой машины. она стоит тут же, под брезентом
ru: я задела её бампер — и он заорал: «не трогать! сигнализация на максимуме!»
ru: заряд ползёт еле-еле. аккумулятор тоже пенсионер
ru: он говорит: «сорок минут на зарядку — три процента. физика»
en: he's hooked me up to a battery out of an old car. the car's right here under a tarpaulin
en: i brushed the bumper and he yelled: "don't touch! the alarm's on maximum!"
en: the charge is barely creeping up. the battery's a pensioner too
en: he says: "forty minutes of charging, three per cent. physics"

26 MainNpc ADD_NOTE madman_car -> 27

27 Madman -> 28
ru: Вопрос. Кто за вами идёт, сколько их, вооружены ли, какая техника.
ru: Полная информация — полная помощь. Неполная — чай и до свидания.
ru: Время пошло. Двадцать семь.
en: Question. Who's following you, how many, are they armed, what vehicle.
en: Full information, full help. Partial information, a cup of tea and goodbye.
en: The clock's running. Twenty-seven.

28 MainNpc -> 29
ru: рассказать ему всё? про лесника, вьюрков, покупателя?
ru: он же псих. все так говорят
ru: а вдруг он с ними заодно
ru: он единственный здесь, кто не притворяется. притворяется только психом. а это не считается
en: tell him everything? about the forester, the brassfinches, the buyer?
en: he's a madman. everyone says so
en: and what if he's in with them
en: he's the only one round here who isn't pretending. he only pretends to be mad. that doesn't count

29 Player -> 30 | 702
ru: Расскажи всё. Ему нужно знать. | Только главное. Без подробностей.
en: Tell him everything. He needs to know. | Just the main thing. No details.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

30 MainNpc ENDING KARMA

701 MainNpc -> 31
ru: «всё». я и тебе-то зря столько рассказала, неизвестный номер
ru: сказала ему, что я студентка и просто заблудилась. всё
en: "everything". i've told you too much already, stranger
en: i told him i'm a student and i got lost. that's it

31 Madman -> 34
ru: Легенда слабая. Соотношение сигнал-шум никудышное.
ru: Раз нет данных — нет и передачи. Сидите до рассвета. Чай на полке, банка «47».
ru: Банка «48» — сахар. «49» — сухари. Остальное не трогать.
en: Weak cover story. Signal-to-noise ratio: pathetic.
en: No data, no transmission. Sit here till dawn. Tea's on the shelf, jar "47".
en: Jar "48" is sugar. "49" is rusks. Don't touch anything else.

34 MainNpc -> 35
ru: пью чай. банка «47». мятный
ru: и тут он поднял палец: «тихо. слышите?»
en: drinking the tea. jar "47". mint
en: then he raised a finger: "quiet. hear that?"

35 MainNpc MUSIC alarm -> 170

36 MainNpc -> 37
ru: мотор. на дороге к карьеру
ru: фары проползли мимо гаража, вниз, в карьер. и погасли
ru: карьер-семь шепчет: «два объекта. один внизу, один едет». он всё считает
en: an engine. on the quarry road
en: headlights crawled past the garage, down into the quarry. and went out
en: quarry seven whispers: "two objects. one below, one on the way". he counts everything

37 Madman ENDING 14_Final_Garage
ru: Место встречи — мой карьер. Дилетанты всегда выбирают карьер. Ждём второго. Сидим тихо. Приём.
en: The meeting point is my quarry. Amateurs always pick a quarry. We wait for the second one. We sit tight. Over.

702 MainNpc -> 38
ru: рассказала главное: меня держали в погребе, за мной гонится человек, который выдаёт себя за лесника
ru: про птиц промолчала. и про матвея. мало ли
ru: он слушает, не перебивая. только губами шевелит. считает
en: i told him the main thing: i was kept in a cellar, and a man pretending to be the forester is after me
en: said nothing about the birds. or matvey. just in case
en: he's listening without interrupting. just moving his lips. counting

703 MainNpc -> 704
ru: рассказала всё. погреб, клетки, чай с полынью, настоящего лесника, матвея гордеевича
ru: и про покупателя: он приедет за птицами на рассвете. то есть совсем скоро
ru: он слушает, наклонив голову. как птица
en: i told him everything. the cellar, the cages, the wormwood tea, the real forester, matvey gordeevich
en: and the buyer: he's coming for the birds at dawn. which is very soon
en: he's listening with his head on one side. like a bird

704 Madman -> 180
ru: Покупатель, рассвет. Из заповедника одна дорога — на трассу. Это данные. С данными можно работать.
ru: Передам на пост ДПС у моста, как только поймаю его в эфире. Там мой человек, позывной «Шлагбаум». Восемьдесят восемь процентов, что встретят.
en: A buyer, at dawn. There's one road out of the reserve, to the main road. That's data. Data I can work with.
en: I'll pass it to the traffic police post by the bridge, as soon as I raise them. My man's there, call sign "Barrier". Eighty-eight per cent they'll be waiting.

180 Madman -> 181
ru: Принято. Лжелесничий. Неделю мне сигнал глушит, дилетант. Из гаража я бью только до края карьера, дальше — через ретранслятор на старой вышке.
ru: Микрофон вам не дам. Вы скажете «меня зовут», а в эфире имён не называют.
ru: С такими данными я сам. Кодом. Цифрами. Цифры он читать не умеет.
en: Copy. A fake forester. He's been jamming me for a week, the amateur. From the garage I only reach the edge of the quarry; beyond that it's the relay on the old mast.
en: I'm not giving you the microphone. You'd say "my name is", and on air nobody gives names.
en: With data like this I'll do it myself. In code. In numbers. He can't read numbers.

181 MainNpc ADD_NOTE madman_numbers -> 184

184 MainNpc WAIT 45 -> 182
ru: Карьер-семь вызывает «Шлагбаум»
en: Quarry Seven is calling "Barrier"

182 MainNpc -> 183
ru: он крутит ручки и бормочет: «сто сорок шесть и пять»
ru: в наушниках треск. он говорит в микрофон одни числа. девять, двенадцать, ноль-ноль, три-три
ru: кто-то басом: «принял, карьер. три-три». и ещё числа
ru: я ничего не поняла. и тот, в лесу, со сканером, тоже ничего не понял. в этом и смысл
en: he's twiddling knobs and muttering: "one four six point five"
en: crackling in the headphones. he talks into the mic in nothing but numbers. nine, twelve, zero-zero, three-three
en: a deep voice: "copy, quarry. three-three". and more numbers
en: i didn't understand a thing. and neither did the one in the forest with the scanner. that's the point

183 Madman -> 51
ru: Девять — заповедник. Двенадцать — птицы. Ноль-ноль — рассвет. Три-три — «нужна машина, тихо».
ru: «Шлагбаум» принял. Пост у моста будет ждать. Вы рассказали всё, я передал всё. Так и работают.
ru: Код я придумал в девяносто восьмом. Его знают четыре человека. Теперь пять.
en: Nine is the reserve. Twelve is the birds. Zero-zero is dawn. Three-three is "need a car, quietly".
en: "Barrier" has copied. The post at the bridge will be waiting. You told me everything, I passed on everything. That's how it's done.
en: I made the code up in ninety-eight. Four people know it. Now five.

38 Madman -> 39
ru: Принято. Лжелесничий. Я его видел. Он мне сигнал глушил неделю, дилетант.
ru: Он мне глушилку под боком держит, поэтому напрямую из гаража я бью только до края карьера. Дальше — через ретранслятор на старой вышке связи, если повезёт. Вызову своих. Ждите.
ru: Он глушит меня, я — его. Мы так неделю переругиваемся в эфире. Без слов.
en: Copy. A fake forester. I've seen him. He's been jamming my signal for a week, the amateur.
en: With his jammer next door, straight from the garage I only reach the edge of the quarry. Beyond that it's the relay on the old mast, if I'm lucky. I'll call my people. Stand by.
en: He jams me, I jam him. We've been quarrelling on the air like that for a week. Without words.

39 MainNpc ADD_NOTE madman_numbers -> 40

40 MainNpc -> 41
ru: он крутит ручки. бормочет «сто сорок шесть и пять... сто сорок шесть и пять...»
ru: я подожду
ru: на стене часы без стрелок. он говорит: «стрелки врут. цифры — нет»
en: he's twiddling knobs. muttering "one four six point five... one four six point five..."
en: i'll wait
en: a clock on the wall with no hands. he says: "hands lie. numbers don't"

41 MainNpc WAIT 45 -> 42
ru: Карьер-семь настраивает рацию
en: Quarry Seven is tuning the radio

42 MainNpc -> 43
ru: есть связь! он дал мне микрофон
ru: «говори, сорока. коротко и без имён. эфир — не базар»
ru: в наушниках треск, как будто кто-то жарит картошку
en: we've got a signal! he handed me the microphone
en: "talk, magpie. keep it short and no names. airtime doesn't grow on trees"
en: crackling in the headphones, like someone frying potatoes

43 MainNpc MUSIC no -> 44

44 MainNpc KEY_POINT -> 45
ru: микрофон в руке. кнопка тугая
ru: что говорить?
en: microphone in my hand. the button's stiff
en: what do i say?

45 Player -> 46 | 47
ru: Всё открыто: где ты, кто он, куда ехать. | Слушай его. Говори так, как он скажет.
en: Everything, plainly: where you are, who he is, where to come. | Listen to him. Say it the way he tells you.
react 0 Magpie Dislike -1
react 1 Magpie Like 1

46 MainNpc -> 48
ru: «меня зовут вера сорокина, я в гараже у старого карьера, за мной гонится...»
ru: карьер-семь вырвал у меня микрофон
ru: он смотрит на меня так, как хельга на пьяных в приёмном
en: "my name's vera sorokina, i'm in the garage at the old quarry, a man is after me..."
en: quarry seven snatched the microphone off me
en: he's looking at me the way helga looks at drunks in a&e

48 Madman -> 49
ru: Открытый канал! Вы сейчас продиктовали координаты каждому сканеру в районе!
ru: У него сканер. Я неделю слушаю, как он слушает.
en: Open channel! You've just read our coordinates out to every scanner in the district!
en: He has a scanner. I've spent a week listening to him listening.

49 MainNpc -> 900
ru: в динамике шипение
ru: а потом из шипения — знакомый голос
ru: он понял. по голосу понял. а я только что продиктовала, где я
en: hissing in the speaker
en: and then out of the hiss — a familiar voice
en: he knew. he knew my voice. and i've just read out where i am

900 VoiceForester ENDING FAIL
ru: Спасибо за координаты, птичка. Еду.
en: Thanks for the coordinates, little bird. On my way.

47 MainNpc -> 50
ru: он диктует, я повторяю: «карьер-семь для всех, кто свой. птица у гнезда. код три-три»
ru: в ответ трещит, и кто-то басом: «принял, карьер. три-три»
ru: карьер-семь кивает. у него на лице почти улыбка. «работает», — говорит
en: he dictates, i repeat: "quarry seven to all friends. the bird is at the nest. code three-three"
en: crackling in reply, and then a deep voice: "copy, quarry. three-three"
en: quarry seven nods. something almost like a smile on his face. "it works," he says

50 Madman -> 51
ru: Три-три — это «нужна машина, тихо». Свои поймут, чужие — нет.
ru: А про мой позывной он и так знает. Пусть гадает, какая птица и какое гнездо.
ru: Код три-три я придумал в девяносто восьмом. Его знают четыре человека. Теперь пять.
en: Three-three means "need a car, quietly". Friends will understand, strangers won't.
en: He knows my call sign anyway. Let him guess which bird and which nest.
en: I made up code three-three in ninety-eight. Four people know it. Now five.

51 MainNpc MUSIC heart -> 52

52 Helga ONLINE true -> 53
ru: Хельга в сети
en: Helga is online

53 Helga -> 54
ru: Я вижу красный огонь на холме. Антенна?
ru: Дежурный перезвонил: какой-то радиолюбитель передал ему «три-три», и он вдруг забегал.
ru: Я еду на красный огонь. Мул фыркает, но едет.
en: I can see a red light on a hill. An aerial?
en: The duty officer called back: some radio ham passed him a "three-three", and all of a sudden he's rushing about.
en: I'm driving towards the red light. The Mule's snorting, but it's going.

54 Player -> 55 | 56
ru: Да. Она там, в гараже у карьера. | Она в безопасности. С ней радист.
en: Yes. She's there, in the garage by the quarry. | She's safe. She's with a radio operator.
react 0 Helga Like 1
react 1 Helga Thinking 0

55 Helga -> 57
ru: Вижу дорогу к карьеру. Мул её осилит, если не развалится.
ru: Если развалится — дойду пешком. Я в больнице сутками на ногах.
en: I can see the road to the quarry. The Mule can make it, if it doesn't fall apart.
en: If it falls apart, I'll walk. At the hospital I'm on my feet round the clock.

56 Helga -> 57
ru: С радистом. В гараже. У карьера. Ночью.
ru: Я за эту ночь перестала удивляться. Где этот гараж?
ru: Ладно. Скажите, как его увидеть. Красный огонёк? Вижу. Еду.
en: With a radio operator. In a garage. By a quarry. At night.
en: Tonight I've given up being surprised. Where is this garage?
en: Fine. Tell me how to spot it. A red light? I see it. Driving.

57 Helga ONLINE false -> 120
ru: Хельга не в сети
en: Helga is offline

120 MainNpc -> 121
ru: карьер-семь вдруг поднял руку. «тихо»
ru: сканер щёлкнул. пошёл разговор. не по рации, по телефону — он и телефоны слушает, оказывается
en: quarry seven suddenly put his hand up. "quiet"
en: the scanner clicked. a conversation's coming through. not on the radio, on a phone, turns out he listens to phones too

121 VoiceMadman -> 122
ru: Стёпа, это Коля. Слушай внимательно.
ru: Твоя медсестра прислала на участок фотки. Сарай, клетки, бумаги с твоего ноутбука. Я из почты всё потёр.
ru: И кто-то в эфире «три-три» передаёт. Смотри там.
en: Styopa, it's Kolya. Listen carefully.
en: Your nurse sent photos to the station. The shed, the cages, papers off your laptop. I've wiped the lot from the mail.
en: And someone's passing a three-three over the air. Watch yourself.

122 VoiceForester -> 123
ru: Спасибо, братишка. Где она?
en: Thanks, little brother. Where is she?

123 VoiceMadman -> 124
ru: На лесной дороге, в красной развалюхе. Звонила мне три раза. Я ей сказал: «ждите до утра».
ru: Я тебе говорил — не связывайся с нездешними.
en: On the forest road, in a red rust bucket. She's rung me three times. I told her: "wait till morning".
en: I told you, don't mess with outsiders.

124 MainNpc -> 190
set knows_brother
ru: голос у него был ласковый. как тогда, над люком
ru: щелчок. тишина
ru: неизвестный номер. «коля». дежурный. тот самый, который хельге в участке сказал «взрослая девушка, сама вернётся»
ru: это его брат. всё, что хельга посылала в полицию, приходило прямо к нему
en: his voice was gentle. like before, over the hatch
en: a click. silence
en: listen, stranger. "kolya". the duty officer. the same one who told helga at the station "she's a grown woman, she'll turn up"
en: it's his brother. everything helga sent to the police went straight to him

190 MainNpc ADD_NOTE forester_rudakov -> 191

191 MainNpc ADD_NOTE forester_brother -> 125

125 MainNpc -> 126
ru: вот почему в лесу он знал про хельгу и про мула
ru: вот почему «дежурный перезвонил сам. впервые за ночь»
ru: и вот куда ушли мои фотки клеток
en: that's how he knew about helga and the mule in the forest
en: that's why "the duty officer called me back himself. first time tonight"
en: and that's where my photos of the cages went

126 Madman -> 127
ru: Данные. Рудаков Степан Ильич. Бывший помощник лесничего. Пятнадцать лет назад Лапин взял его с сетями. Два года. Реальных.
ru: Рудаков Николай Ильич. Дежурный районного участка. Младший.
ru: Родственные связи — это не паранойя, Сорока. Это схема.
en: Data. Rudakov, Stepan Ilyich. Former assistant ranger. Fifteen years ago Lapin caught him with nets. Two years. Not suspended.
en: Rudakov, Nikolai Ilyich. Duty officer at the district station. The younger one.
en: Family ties aren't paranoia, Magpie. They're a scheme.

127 Player -> 128 | 129
ru: Напиши Хельге сейчас. Пусть перестанет звонить в участок. | Не пиши ей пока. Она за рулём, а он знает, где она.
en: Text Helga now. She has to stop ringing that station. | Don't text her yet. She's driving, and he knows where she is.
react 0 Helga Like 1
react 1 Magpie Thinking 0

128 Helga ONLINE true -> 130
ru: Хельга в сети
en: Helga is online

130 Helga -> 131
ru: Рудаков.
ru: Я в участке записала его фамилию. Сержант Рудаков Н. И. Я ему ВСЁ отправляла. Всё, что вы мне присылали.
ru: Я ему говорила, где она. Я ему говорила, на чём я еду.
en: Rudakov.
en: I wrote his name down at the station. Sergeant Rudakov, N. I. I sent him EVERYTHING. Everything you sent me.
en: I told him where she was. I told him what I was driving.

131 Helga -> 132
ru: 1. Больше ни слова в районный участок.
ru: 2. Фотографии я отправила ещё и в управление заповедника. Туда он не дотянется.
ru: 3. Я выключаю фары и еду без них. Пусть его братец ищет красную развалюху в темноте.
en: 1. Not another word to the district station.
en: 2. I also sent the photos to the reserve's office. He can't reach that far.
en: 3. I'm switching my headlights off and driving without them. Let his little brother look for a red rust bucket in the dark.

132 Helga ONLINE false -> 134
ru: Хельга не в сети
en: Helga is offline

129 MainNpc -> 133
ru: не пишу. правильно. она за рулём
ru: но она так и будет звонить своему «дежурному». каждые полчаса. и рассказывать, где она
en: not texting. right. she's driving
en: but she'll keep ringing her "duty officer". every half hour. telling him where she is

133 Madman -> 134
ru: Звонки в участок я ей заглушу. Сорок секунд работы. Она подумает, что нет сети. В лесу это правдоподобно.
ru: Она меня потом, конечно, убьёт. Но потом — это потом.
en: I'll jam her calls to the station. Forty seconds' work. She'll think there's no signal. In a forest that's believable.
en: She'll kill me later, of course. But later is later.

134 MainNpc -> 135
need matvey_found
need promised_matvey
ru: карьер-семь. ещё одно. в лесу человек. настоящий лесник, матвей гордеевич
ru: ему нужен врач. я обещала, что за ним вернутся
en: quarry seven. one more thing. there's a man in the forest. the real forester, matvey gordeevich
en: he needs a doctor. i promised someone would come back for him

135 Madman -> 196
ru: Координаты.
ru: Принято. «Шлагбаум» — это областная ДПС, не район. Коля его не слышит.
ru: Скорая из области, к рассвету. Обещание передано. Приём.
en: Coordinates.
en: Copy. "Barrier" is the regional traffic police, not the district. Kolya can't hear him.
en: An ambulance from the region, by dawn. Promise passed on. Over.

196 MainNpc ADD_NOTE madman_barrier -> 136

136 MainNpc -> 58
clear promised_matvey
set ambulance_for_matvey
ru: сказала ему, где. он повторил вслух, слово в слово, и записал карандашом на стене
ru: я сдержу обещание. не сама, так через радио
en: told him where. he repeated it aloud, word for word, and wrote it on the wall in pencil
en: i'll keep my promise. if not in person, then by radio

58 Madman -> 59
ru: Два варианта. Первый: спуститься к дороге, там вас подберут. Пятнадцать минут пешком.
ru: Второй: мачта на холме. Оттуда мой сигнал покроет всю область. Его перехватят на трассе.
ru: Первый — для вас. Второй — для птиц.
ru: Решайте. У нас девятнадцать минут до рассвета. Восемнадцать.
en: Two options. One: go down to the road and get picked up. Fifteen minutes on foot.
en: Two: the mast on the hill. From there my signal covers the whole region. They'll intercept him on the main road.
en: The first one's for you. The second's for the birds.
en: Decide. We've nineteen minutes till dawn. Eighteen.

59 MainNpc -> 60
ru: для меня или для птиц
ru: я приехала сюда ради птиц. но ноги у меня уже не мои
ru: а ещё у меня есть ты. и ты умеешь выбирать
en: for me or for the birds
en: i came out here for the birds. but my legs have given up on me
en: and i've got you. and you're good at choosing

60 Player -> 61 | 62
ru: Вниз, к дороге. Хельга уже едет. | К мачте. Пусть его возьмут на трассе.
en: Down to the road. Helga's already coming. | To the mast. Let them take him on the main road.
react 0 Magpie Heart 1
react 1 Magpie Like 1

61 MainNpc MUSIC adventure -> 65

62 MainNpc MUSIC adventure -> 64

65 MainNpc -> 66
ru: спускаюсь. карьер-семь проводил меня до поворота и ушёл обратно, к рации
ru: внизу фары. не на трассе — на дороге к карьеру. едут к гаражу
ru: хельга? пишу ей — молчит. и мул так не ездит, мул ползёт
ru: иду по старой дороге. под ногами щебень. шаги гремят, как по жести
en: going down. quarry seven walked me to the bend and went back to his radio
en: headlights below. not on the main road — on the quarry road. heading for the garage
en: helga? texting her — nothing. and the mule doesn't drive like that, the mule crawls
en: walking the old road. gravel underfoot. my steps rattle like on a tin roof

66 Player -> 67 | 68
ru: Не останавливайся. Иди к трассе напрямик. | Вернись. Предупреди Карьера-семь.
en: Don't stop. Cut straight down to the main road. | Go back. Warn Quarry Seven.
react 0 Magpie Like 1
react 1 Magpie Heart 1

67 MainNpc -> 63
set quarry_seven_alone
ru: иду напрямик, через кусты. фары за спиной свернули к карьеру
ru: карьер-семь, держись. у тебя ворота и сигнализация
ru: трасса где-то рядом. я слышу её. как море
en: cutting straight down through the bushes. behind me the headlights turned off towards the quarry
en: hold on, quarry seven. you've got your doors and your alarm
en: the main road's somewhere close. i can hear it. like the sea

63 MainNpc ENDING 11_Final
ru: впереди между деревьями серая полоса. трасса
en: ahead, between the trees, a grey strip. the main road

68 MainNpc -> 69
ru: бегу обратно. влетела в гараж: «едут!»
ru: карьер-семь уже у щели ворот: «вижу. проехал мимо, вниз, в карьер. фары погасил. дилетант»
ru: мы стоим у щели вдвоём. он дышит тихо. по-моему, он тоже боится
en: running back. burst into the garage: "someone's coming!"
en: quarry seven's already at the crack in the doors: "i see him. drove past, down into the quarry. lights off. amateur"
en: we're standing at the crack together. he's breathing quietly. i think he's scared too

69 MainNpc MUSIC alarm -> 70

70 Madman ENDING 14_Final_Garage
ru: Место встречи — мой карьер. Он кого-то ждёт. Второй приедет — будет весело. Сидим тихо, Сорока. Приём.
en: The meeting point is my quarry. He's waiting for someone. When the second one comes, it'll get lively. We sit tight, Magpie. Over.

64 MainNpc ENDING 13_Final
ru: идём к мачте. карьер-семь тащит рацию на спине и считает шаги
en: heading for the mast. quarry seven is carrying the radio on his back and counting his steps

170 MainNpc -> 171
ru: он не про мотор. у него на столе сканер, и сканер ожил
ru: чужой телефонный разговор. хрипло, но каждое слово
en: he doesn't mean an engine. there's a scanner on his table, and the scanner's come alive
en: someone's phone call. crackly, but every word

171 VoiceMadman -> 172
ru: Стёпа, это Коля. Медсестра твоя фотки на участок шлёт. Я потёр. Она на лесной дороге, в красной развалюхе.
en: Styopa, it's Kolya. Your nurse keeps sending photos to the station. I've wiped them. She's on the forest road, in a red rust bucket.

172 VoiceForester -> 194
ru: Спасибо, братишка. Я на месте. Покупатель к рассвету.
en: Thanks, little brother. I'm in place. The buyer's due at dawn.

194 MainNpc -> 173
ru: голос сытый, довольный. как будто чай с мёдом пьёт
en: a well-fed, pleased voice. as if he's sipping tea with honey

173 Madman -> 192
set knows_brother
ru: Рудаков Николай. Дежурный районного участка. Брат вашего «лесника».
ru: Вот вам и легенда про заблудившуюся студентку. У него легенда лучше.
en: Rudakov, Nikolai. Duty officer at the district station. Your "forester's" brother.
en: So much for your lost student story. His is better.

192 MainNpc ADD_NOTE forester_rudakov -> 193

193 MainNpc ADD_NOTE forester_brother -> 174

174 MainNpc -> 175
need promised_matvey
ru: всё. хватит врать. рассказала ему про матвея гордеевича. где он. что он еле живой
ru: что я обещала за ним вернуться
en: that's it. no more lies. told him about matvey gordeevich. where he is. that he's barely alive
en: that i promised to come back for him

175 Madman -> 197
ru: Координаты приняты. В район не передаю: там Коля. Передаю в область, позывной «Шлагбаум». Скорая к рассвету.
ru: Правду надо было с порога. Экономия времени — сорок минут.
en: Coordinates received. Not passing it to the district: that's Kolya. Passing it to the region, call sign "Barrier". Ambulance by dawn.
en: You should have told the truth at the door. Time saved: forty minutes.

197 MainNpc ADD_NOTE madman_barrier -> 176

176 MainNpc -> 36
clear promised_matvey
set ambulance_for_matvey
ru: сорок минут. ладно. главное — за ним приедут
ru: карьер-семь наливает мне ещё чаю. из банки «47». молча. по-моему, он меня простил
en: forty minutes. fine. what matters is someone's coming for him
en: quarry seven pours me more tea. from jar "47". without a word. i think he's forgiven me
