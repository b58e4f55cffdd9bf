chapter 10_Madman start 1 prefix c10
# The quarry garage: call signs, counted nails, the radio and its wavelengths (KARMA on Magpie).

1 MainNpc MUSIC adventure -> 3

3 MainNpc -> 4
ru: карьер. огромная яма, прожектор на столбе
ru: с краю гараж. из гаража торчат антенны
ru: прожектор бьёт прямо в небо
en: the quarry. a huge pit, a floodlight on a pole
en: a garage at the edge. aerials sticking out of it
en: the floodlight's pointing straight at the sky

4 VoiceMadman -> 5
ru: Стоять! Назовите позывной!
ru: Приём!
en: Halt! State your call sign!
en: Over!

5 MainNpc -> 6
ru: какой ещё позывной???
en: what call sign???

6 Player -> 7 | 8
ru: Скажи «Сорока». Чем не позывной? | Скажи, что ты от Ядвиги и Матвея.
en: Say "Magpie". That's a call sign, isn't it? | Say Yadviga and Matvey sent you.
react 0 Magpie Lol 1
react 1 Magpie Like 1

7 MainNpc -> 9
ru: крикнула «сорока!»
ru: тишина. потом: «принято, Сорока»
en: shouted "magpie!"
en: silence. then: "copy that, Magpie"

8 MainNpc -> 9
ru: крикнула про ядвигу и матвея
ru: «имена — не позывные. но принято»
en: shouted about yadviga and matvey
en: "names aren't call signs. but copy that"

9 Madman -> 10
ru: Карьер-семь, я Карьер-семь. Заходи, Сорока.
ru: Ноги вытирай, тут приборы.
ru: голос сиплый, как из старого приёмника
en: Quarry Seven, this is Quarry Seven. Come in, Magpie.
en: Wipe your feet, there's equipment in here.
en: a hoarse voice, like an old wireless

10 MainNpc ADD_NOTE madman_radio -> 11

11 MainNpc -> 12
ru: гараж. провода, антенны, банки с гвоздями
ru: на каждой банке число. «сорок семь». «сто двенадцать»
ru: и радио. огромное, с лампами, как в музее
en: the garage. wires, aerials, jars of nails
en: there's a number on every jar. "forty-seven". "a hundred and twelve"
en: and a radio. huge, with valves, like in a museum

12 MainNpc ADD_NOTE madman_garage -> 13

13 MainNpc PHOTO MadmanRadio -> 14
ru: его радио
en: his radio

14 Madman -> 15
ru: Гвозди считаю. Чтобы знать, сколько их у меня.
ru: А у тебя сколько? Процентов?
en: I count nails. So I know how many I've got.
en: And how many have you got? Per cent?

15 MainNpc -> 16
ru: три
ru: он кивнул, как будто это очень важная цифра
ru: три процента, безумец и гвозди. отличная компания
en: three
en: he nodded like that's a very important number
en: three per cent, a madman and some nails. great company

16 Madman -> 17
ru: Три. Плохо.
ru: Сто сорок шесть и восемь — его волна. Он слушает эфир.
ru: Четыре сорок семь — восход. Передача у него в четыре сорок семь.
en: Three. Bad.
en: One four six point eight — his frequency. He listens to the air.
en: Four forty-seven — sunrise. His handover is at four forty-seven.

17 MainNpc ADD_NOTE madman_numbers -> 18

18 MainNpc -> 19
ru: он знает про передачу птиц
ru: он вообще всё слышит по своему радио
ru: может, он не такой уж и безумец
en: he knows about the bird handover
en: he hears everything on that radio of his
en: maybe he's not so mad after all

19 Madman -> 20
ru: В гараже «Волга». Аккумулятор живой, сигнализация тоже.
ru: Тронешь — завоет на весь лес.
ru: он похлопал её по капоту, как лошадь
en: There's an old Volga in the garage. Battery's alive, and so's the alarm.
en: Touch it and it'll howl across the whole forest.
en: he patted its bonnet like a horse

20 MainNpc ADD_NOTE madman_car -> 21

21 MainNpc KEY_POINT -> 22
ru: он дал мне микрофон
en: he's handed me a microphone

22 MainNpc -> 23
ru: «говори кому хочешь. только думай, на какой волне»
en: "talk to whoever you like. just think about which frequency"

23 Player -> 24 | 25
ru: Зови на помощь. На любой волне! | Спроси, какая волна безопасная.
en: Call for help. Any frequency! | Ask him which frequency is safe.
react 0 Magpie Dislike -1
react 1 Magpie Like 1

24 MainNpc -> 26
ru: «помогите! я у карьера! меня держали в погребе!»
ru: в ответ шипение
en: "help! i'm at the quarry! i was locked in a cellar!"
en: nothing but hiss in reply

26 VoiceForester -> 900
ru: Спасибо, птичка.
ru: Еду.
en: Thank you, little bird.
en: On my way.

900 MainNpc ENDING FAIL
ru: он слушал эфир
en: he was listening

25 Madman -> 27
ru: Безопасная — аварийная. Её все слушают, кроме него.
ru: Он только свою слушает. Жадный.
en: The safe one's the emergency channel. Everyone listens to it but him.
en: He only listens to his own. Greedy.

27 MainNpc -> 29
ru: вызвала аварийную. ответили!
ru: районный дежурный. говорят, выезжают
ru: к рассвету
ru: у меня дрожат руки. но я сделала это
en: called the emergency channel. someone answered!
en: the district duty officer. they say they're on their way
en: by dawn
en: my hands are shaking. but i did it

29 Helga ONLINE true -> 30
ru: Хельга в сети
en: Helga is online

30 Helga -> 31
ru: Я слышала по рации у дежурного: «карьер». Это она?
ru: Я еду туда.
en: I heard the duty officer's radio: "the quarry". Is that her?
en: I'm going there.

31 Player -> 32 | 33
ru: Да. Осторожно, он тоже туда едет. | Да. Быстрее.
en: Yes. Careful, he's heading there too. | Yes. Hurry.
react 0 Helga Like 1
react 1 Helga Like 0

32 Helga -> 34
ru: Осторожность — моё второе имя. Первое — Хельга.
en: Careful is my middle name. My first name is Helga.

33 Helga -> 34
ru: Быстрее Мул не умеет. Но я попробую.
en: The Mule doesn't do faster. But I'll try.

34 Helga ONLINE false -> 28
ru: Хельга не в сети
en: Helga is offline

28 MainNpc ENDING KARMA

701 MainNpc -> 720
ru: всё, хватит. я больше не хочу ждать
ru: он приедет к карьеру за птицами. я его встречу
ru: в гараже машина с сигнализацией. я знаю, что делать
en: that's it. i'm done waiting
en: he'll come to the quarry for the birds. i'll be waiting for him
en: there's a car with an alarm in the garage. i know what to do

720 MainNpc ENDING 14_Final_Garage
ru: и не отговаривай
en: and don't try to talk me out of it

702 MainNpc -> 730
ru: незнакомец, я не знаю, что делать
ru: ждать полицию? или что-то делать самим?
en: stranger, i don't know what to do
en: wait for the police? or do something ourselves?

730 Player -> 731 | 732
ru: Помоги ему с радио. Пусть узнает вся округа. | Машина с сигнализацией. Устроим ему встречу.
en: Help him with the radio. Let the whole district know. | The car with the alarm. Let's give him a welcome.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

731 MainNpc ENDING 13_Final
ru: радио так радио
en: radio it is

732 MainNpc ENDING 14_Final_Garage
ru: машина так машина
en: the car it is

703 MainNpc -> 740
ru: я сделаю, как ты скажешь
ru: ты сегодня почти ни разу не ошибся
en: i'll do whatever you say
en: you've barely been wrong once tonight

740 Player -> 741 | 742
ru: Выходи к дороге. Хельга близко. | Помоги с радио. Мы его остановим.
en: Go out to the road. Helga's close. | Help with the radio. We'll stop him.
react 0 Magpie Heart 1
react 1 Magpie Like 1

741 MainNpc ENDING 11_Final
ru: иду к дороге
en: going to the road

742 MainNpc ENDING 13_Final
ru: радио
en: the radio
