chapter 14_Final_Garage start 1 prefix c14g
# The garage at the handover: the old car's alarm sends SOS across the quarry.

1 MainNpc MUSIC no -> 3

3 MainNpc -> 43
ru: я в гараже. «волга» старая, зелёная, вся в пыли
ru: карьер-семь говорит, сигнализацию ставил сам. «на всё живое»
ru: пахнет бензином и пылью
en: i'm in the garage. the volga's old and green and covered in dust
en: quarry seven says he fitted the alarm himself. "against all living things"
en: it smells of petrol and dust

43 MainNpc PHOTO Garage -> 4
ru: вот она
en: here she is

4 Madman -> 5
ru: Стукнешь раз — пискнет. Два раза — взвизгнет. Зажмёшь — будет выть, пока не отпустишь.
ru: Морзянку знаешь?
en: Tap once, it chirps. Tap twice, it shrieks. Hold it, and it howls till you let go.
en: Know your Morse code?

5 MainNpc -> 6
ru: три коротких, три длинных, три коротких. SOS
ru: это все знают
en: three short, three long, three short. SOS
en: everyone knows that

6 Player -> 7 | 8
ru: Подай SOS, когда приедет покупатель. | Может, дождёмся полиции?
en: Send SOS when the buyer arrives. | Maybe we should wait for the police?
react 0 Magpie Like 1
react 1 Magpie Thinking 0

8 MainNpc -> 7
ru: полиция к рассвету. передача на рассвете. не успеют
en: the police come at dawn. the handover's at dawn. they won't make it

7 MainNpc -> 9
ru: план такой: приедут оба — я включаю сигнализацию
ru: вой на весь карьер. покупатель решит, что это засада, и смоется
ru: а клетки останутся
ru: если что-то пойдёт не так — я в машине. она железная
en: here's the plan: when they're both here, i set off the alarm
en: a howl across the whole quarry. the buyer thinks it's an ambush and bolts
en: and the cages stay behind
en: if anything goes wrong, i'm in the car. it's made of iron

9 Madman -> 10
ru: Хороший план. Глупый, но хороший.
ru: Я таких в семьдесят девятом тоже строил.
en: Good plan. Stupid, but good.
en: I made plans like that myself in seventy-nine.

10 MainNpc WAIT 60 -> 11
ru: Сорока ждёт в гараже
en: Magpie is waiting in the garage

11 MainNpc -> 12
ru: фары
ru: фургон. подъехал прямо к его машине
ru: карьер-семь шепчет: «без паники, без паники»
en: headlights
en: a van. it's pulled up right next to his car
en: quarry seven's whispering "no panic, no panic"

12 MainNpc -> 13
ru: из фургона вылез человек в костюме. в лесу. в костюме
ru: лесник несёт клетки
ru: считаю. двенадцать. в каждой медная грудка
ru: новые или те самые, из сарая, — отсюда не разобрать
en: a man in a suit got out of the van. in the forest. in a suit
en: the forester's carrying the cages
en: counting. twelve. a copper breast in each
en: new ones or the same ones from the shed — i can't tell from here

13 MainNpc KEY_POINT -> 14
ru: сейчас?
en: now?

14 Player -> 15 | 16
ru: Сейчас! | Подожди, пока он отдаст клетки.
en: Now! | Wait until he hands over the cages.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

16 MainNpc -> 17
ru: жду
ru: покупатель смотрит птиц. кивает. конверт из рук в руки
ru: незнакомец, они договорились
ru: конверт толстый. птицы стоят на земле. покупатель закуривает
en: waiting
en: the buyer's looking at the birds. nodding. an envelope changes hands
en: stranger, they've made the deal
en: a fat envelope. the birds are on the ground. the buyer lights a cigarette

17 Player -> 15 | 18
ru: Давай! Сейчас! | Поздно. Сиди тихо.
en: Go! Now! | Too late. Stay quiet.
react 0 Magpie Like 0
react 1 Magpie Dislike -2

18 MainNpc -> 19
ru: сижу
ru: фургон уехал. а клетки лесник грузит обратно к себе в багажник. повезёт сам
en: staying quiet
en: the van's gone. and the forester's loading the cages back into his own boot. he's delivering them himself

19 MainNpc ENDING 14_Final_Fails
ru: я ничего не сделала
en: i didn't do anything

15 MainNpc M.CAR -> 20
ru: Подай сигнализацией SOS
en: Send SOS with the car alarm

20 MainNpc -> 21
ru: ВОЕТ
ru: на весь карьер, на весь лес
en: IT'S HOWLING
en: across the whole quarry, the whole forest

21 MainNpc MUSIC alarm -> 22

22 MainNpc -> 23
ru: покупатель прыгнул в фургон и газует
ru: клетки стоят на земле!!
ru: лесник ругается так, что даже я бы так не смогла
en: the buyer's jumped in his van and floored it
en: the cages are on the ground!!
en: the forester's swearing worse than even i ever could

23 Forester -> 24
ru: Ах ты, птичка!
ru: Ну, держись.
en: Why, you little bird!
en: You're in for it now.

24 MainNpc -> 25
ru: он идёт к гаражу
ru: медленно. как будто у него всё время мира
en: he's coming for the garage
en: slowly. like he's got all the time in the world

25 Player -> 26 | 27
ru: Запрись в машине! | Беги через задний выход!
en: Lock yourself in the car! | Run out the back!
react 0 Magpie Like 1
react 1 Magpie Like 0

27 MainNpc -> 900
ru: выбежала. прямо в свет его фар
ru: он развернул машину на меня
en: ran out. straight into his headlights
en: he's turned the car towards me

900 MainNpc ENDING FAIL
ru: фары. одни фары
en: headlights. nothing but headlights

26 MainNpc -> 28
ru: заперлась в «волге». сигналка воет
ru: он дёргает двери. стучит в стекло
en: locked myself in the volga. the alarm's howling
en: he's yanking the doors. banging on the glass

28 Madman -> 29
ru: Эй, ты! В моём гараже не стучат!
en: Hey, you! No banging in my garage!

29 MainNpc -> 30
ru: карьер-семь высыпал на него банку гвоздей
ru: сто двенадцать штук. посчитанных
en: quarry seven's tipped a jar of nails over him
en: a hundred and twelve of them. counted

30 Player -> 31 | 32
ru: Гвозди?! | Держись, это ненадолго.
en: Nails?! | Hold on, it won't be long.
react 0 Magpie Lol 1
react 1 Magpie Like 1

31 MainNpc -> 33
ru: гвозди. он поскользнулся и растянулся во весь рост
ru: гвозди из банки «1208». карьер-семь рассыпал их по полу ещё вечером, «на всякий случай»
ru: на всякий случай, который настал
ru: он ругается на полу. сапоги новые, подошва скользкая
ru: карьер-семь доволен: «эксперимент подтвердил гипотезу»
en: nails. he slipped and went flat on his face
en: nails from jar "1208". quarry seven scattered them over the floor in the evening, "just in case"
en: just in case turned out to be now
en: he's swearing on the floor. new boots, slippery soles
en: quarry seven's pleased: "the experiment confirmed the hypothesis"

32 MainNpc -> 33
ru: держусь. он поскользнулся на гвоздях
ru: держусь. за руль. за сигналку. за тебя
ru: «волга» воет на весь карьер. эхо от стен, как от собора
ru: сколько длится «ненадолго»? карьер-семь говорит: «девяносто секунд». он считает
en: holding on. he's slipped on the nails
en: holding on. to the wheel. to the alarm. to you
en: the volga's howling over the whole quarry. echoing off the walls like a cathedral
en: how long is "not long"? quarry seven says: "ninety seconds". he's counting

33 MainNpc -> 34
ru: и тут — мигалки
ru: полиция! вой услышали с трассы
ru: синие огни по стенам карьера
en: and then — flashing lights
en: the police! they heard the howl from the main road
en: blue lights all over the quarry walls

34 Helga ONLINE true -> 35
ru: Хельга в сети
en: Helga is online

35 Helga -> 36
ru: Я с полицией. Показала им дорогу: на вой.
ru: Вера жива?
en: I'm with the police. I showed them the way: follow the howling.
en: Is Vera alive?

36 Player -> 37 | 38
ru: Жива. Сидит в «Волге» и воет вместе с ней. | Жива. Клетки на земле, птицы целы.
en: Alive. Sitting in the Volga, howling along with it. | Alive. The cages are on the ground, the birds are fine.
react 0 Helga Lol 1
react 1 Helga Like 1

37 Helga -> 39
ru: Узнаю Веру.
ru: Она и в детстве, если пугалась, начинала петь. Громко и мимо.
ru: Ладно. Я уже вижу фары полиции. Мы на вой едем быстрее, чем по карте.
en: That's Vera, all right.
en: When she was little, if she got scared she'd start singing. Loudly and out of tune.
en: All right. I can see the police headlights now. We're going faster following the howl than the map.

38 Helga -> 39
ru: Слава богу. И птицам тоже.
ru: Птицы целы. Она цела. Остальное я переживу.
ru: Скажите ей: я в трёх минутах. Пусть не вылезает из машины, пока меня не увидит.
en: Thank God. For the birds too.
en: The birds are fine. She's fine. The rest I can survive.
en: Tell her I'm three minutes away. She's not to get out of that car till she sees me.

39 Helga ONLINE false -> 40
ru: Хельга не в сети
en: Helga is offline

40 MainNpc -> 41
ru: выключила сигналку. в ушах звенит
ru: хотела открыть клетки прямо тут. лейтенант не дал: «вещдоки. в багажник, и к дороге»
ru: птицы притихли и смотрят на меня сквозь прутья
en: turned the alarm off. my ears are ringing
en: i wanted to open the cages right here. the lieutenant wouldn't let me: "evidence. in the boot, and up to the road"
en: the birds have gone quiet and they're watching me through the bars

41 MainNpc -> 42
need !birds_released
ru: клетки грузят обратно в его же багажник. его машину погонят наверх, к дороге
ru: двенадцать медных грудок в темноте багажника. ничего. потерпите до рассвета
ru: я еду с ними. сижу на заднем сиденье полицейской машины, как арестантка. только без наручников
en: they're loading the cages back into his own boot. his car's being driven up to the road
en: twelve copper breasts in the dark of a boot. it's all right. hold on till sunrise
en: i'm going with them. sitting in the back of the police car like a prisoner. just without the handcuffs

42 MainNpc ENDING 15_Final
ru: смотри. светает
en: look. it's getting light
