chapter 14_Final_Garage start 1 prefix c14g
# The garage at the handover: the old car's alarm sends SOS across the quarry.

1 MainNpc MUSIC no -> 3

3 MainNpc -> 43
ru: я в гараже. «волга» старая, зелёная, вся в пыли
ru: карьер-семь говорит, сигнализацию ставил сам. «на всё живое»
ru: пахнет бензином и пылью
ru: на брезенте сидит кот. карьер-семь говорит, это тоже сигнализация
en: i'm in the garage. the volga's old and green and covered in dust
en: quarry seven says he fitted the alarm himself. "against all living things"
en: it smells of petrol and dust
en: there's a cat on the tarpaulin. quarry seven says that's an alarm too

43 MainNpc PHOTO Garage -> 4
ru: вот она
en: here she is

4 Madman -> 5
ru: Стукнешь раз — пискнет. Два раза — взвизгнет. Зажмёшь — будет выть, пока не отпустишь.
ru: Морзянку знаешь?
en: Tap once, it chirps. Tap twice, it shrieks. Hold it, and it howls till you let go.
en: Know any Morse?

5 MainNpc -> 6
ru: три коротких, три длинных, три коротких. SOS
ru: это все знают
ru: я выучила это в лагере. в десять лет. думала, никогда не пригодится
en: three short, three long, three short. SOS
en: everyone knows that
en: i learned it at summer camp. aged ten. thought it'd never come in handy

6 Player -> 7 | 8
ru: Подай SOS, когда приедет покупатель. | Может, дождёмся полиции?
en: Send SOS when the buyer arrives. | Maybe we should wait for the police?
react 0 Magpie Like 1
react 1 Magpie Thinking 0

8 MainNpc -> 7
ru: полиция к рассвету. сделка на рассвете. не успеют
ru: я не могу просто сидеть и смотреть, как он их продаёт
en: the police will be here at dawn. the handover's at dawn. they won't make it
en: i can't just sit and watch him sell them

7 MainNpc -> 9
ru: план такой: приедут оба — я включаю сигнализацию
ru: вой на весь карьер. покупатель решит, что это засада, и смоется
ru: а клетки останутся
ru: если что-то пойдёт не так — я в машине. она железная
ru: карьер-семь показывает мне, где кнопка. она под рулём, заклеена синей изолентой
en: here's the plan: when they're both here, i set off the alarm
en: a howl across the whole quarry. the buyer thinks it's an ambush and bolts
en: and the cages stay behind
en: if anything goes wrong, i'm in the car. it's made of iron
en: quarry seven shows me where the button is. under the wheel, taped over with blue electrical tape

9 Madman -> 10
ru: Хороший план. Глупый, но хороший.
ru: Я таких в семьдесят девятом тоже строил.
ru: Тогда не сработало. Но тогда у меня не было «Волги».
ru: А план — это уже полдела. Вторая половина — везение.
en: Good plan. Stupid, but good.
en: I made plans like that myself in seventy-nine.
en: It didn't work then. But then I didn't have a Volga.
en: Still, a plan's half the job. The other half is luck.

10 MainNpc WAIT 60 -> 11
ru: Сорока ждёт в гараже
en: Magpie is waiting in the garage

11 MainNpc -> 12
ru: фары
ru: фургон. подъехал прямо к его машине
ru: карьер-семь шепчет: «без паники, без паники»
ru: из фургона вышел человек в городской куртке. чистые ботинки. здесь таких не носят
en: headlights
en: a van. it's pulled up right next to his car
en: quarry seven's whispering "don't panic, don't panic"
en: a man in a town jacket got out of the van. clean shoes. nobody wears those round here

12 MainNpc -> 13
ru: под курткой у него костюм. в лесу. в костюме
ru: лесник несёт клетки
ru: считаю. двенадцать. в каждой медная грудка
ru: новые или те самые, из сарая, — отсюда не разобрать
ru: в гараже темно. только красный огонёк рации. и наше дыхание
en: under the jacket he's wearing a suit. in the forest. a suit
en: the forester's carrying the cages
en: counting. twelve. a copper breast in each
en: new ones or the same ones from the shed — i can't tell from here
en: it's dark in the garage. just the radio's red light. and our breathing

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
ru: неизвестный номер, они договорились
ru: конверт толстый. птицы стоят на земле. покупатель закуривает
en: waiting
en: the buyer's looking at the birds. nodding. an envelope changes hands
en: they've struck the deal, stranger
en: a fat envelope. the birds are on the ground. the buyer lights a cigarette

17 Player -> 15 | 18
ru: Давай! Сейчас! | Поздно. Сиди тихо.
en: Go! Now! | Too late. Stay quiet.
react 0 Magpie Like 0
react 1 Magpie Dislike -2

18 MainNpc -> 19
ru: сижу
ru: фургон уехал. а клетки лесник грузит обратно к себе в багажник. повезёт сам
ru: я сижу в машине и смотрю, как они уезжают от меня. снова
ru: карьер-семь кладёт мне руку на плечо. тяжёлую, как рацию
en: staying quiet
en: the van's gone. and the forester's loading the cages back into his own boot. he's delivering them himself
en: i'm sitting in the car watching them drive away from me. again
en: quarry seven puts his hand on my shoulder. heavy as a radio

19 MainNpc ENDING 14_Final_Fails
ru: я ничего не сделала
en: i didn't do anything

15 MainNpc M.CAR -> 20
ru: Подай сигнализацией SOS
en: Send SOS with the car alarm

20 MainNpc -> 21
ru: ВОЕТ
ru: на весь карьер, на весь лес
ru: в гараже звенит всё. банки с гвоздями подпрыгивают
en: IT'S HOWLING
en: across the whole quarry, the whole forest
en: everything in the garage is ringing. the jars of nails are jumping

21 MainNpc MUSIC alarm -> 22

22 MainNpc -> 23
ru: покупатель прыгнул в фургон и газует
ru: клетки стоят на земле!!
ru: лесник ругается так, что даже я бы так не смогла
ru: клетки на земле. птицы бьются о прутья. я слышу их даже сквозь вой
en: the buyer's jumped in his van and floored it
en: the cages are on the ground!!
en: the forester's swearing like even i never could
en: the cages on the ground. the birds beating against the bars. i can hear them even through the howl

23 Forester -> 24
ru: Ах ты, птичка!
ru: Ну, держись.
en: Why, you little bird!
en: You're in for it now.

24 MainNpc -> 25
ru: он идёт к гаражу
ru: медленно. как будто ему некуда спешить
ru: фары погасил. идёт в темноте. я вижу только огонёк сигареты
en: he's coming for the garage
en: slowly. like he's got all the time in the world
en: he's switched off his headlights. walking in the dark. all i can see is the glow of a cigarette

25 Player -> 26 | 27
ru: Запрись в машине! | Он пешком, ты быстрее. Через задний выход, в темноту!
en: Lock yourself in the car! | He's on foot, you're faster. Out the back, into the dark!
react 0 Magpie Like 1
react 1 Magpie Like 0

27 MainNpc -> 900
ru: выбежала через задний. в темноту
ru: а он не к гаражу шёл. он в обход шёл, к машине
ru: фары вспыхнули прямо передо мной. он развернул машину на меня. а «волга» была железная
en: out the back. into the dark
en: only he wasn't walking to the garage. he was walking round to his car
en: the headlights flared right in front of me. he's turned the car on me. and the volga was made of iron

900 MainNpc ENDING FAIL
ru: фары. одни фары
en: headlights. nothing but headlights

26 MainNpc -> 28
ru: заперлась в «волге». сигналка воет
ru: он дёргает двери. стучит в стекло
ru: стекло дрожит. «волга» воет. я вою вместе с ней
en: locked myself in the volga. the alarm's howling
en: he's yanking the doors. banging on the glass
en: the glass is shaking. the volga's howling. i'm howling with it

28 Madman -> 29
ru: Эй, ты! В моём гараже не стучат!
en: Hey, you! No banging in my garage!

29 MainNpc -> 30
ru: карьер-семь высыпал на него банку гвоздей
ru: сто двенадцать штук. посчитанных
ru: на банке было «312», теперь там «200». карьер-семь доволен: «расход оправдан»
en: quarry seven's tipped a jar of nails over him
en: a hundred and twelve of them. counted
en: the jar said "312", now it's "200". quarry seven's pleased: "expenditure justified"

30 Player -> 31 | 32
ru: Гвозди?! | Держись, это ненадолго.
en: Nails?! | Hold on, it won't be long.
react 0 Magpie Lol 1
react 1 Magpie Like 1

31 MainNpc -> 33
ru: гвозди. он поскользнулся и растянулся во весь рост
ru: гвозди из банки «312». карьер-семь говорит, эту банку он с вечера держал у двери, «на всякий случай»
ru: на всякий случай, который настал
ru: он ругается на полу. сапоги новые, подошва скользкая
ru: карьер-семь доволен: «эксперимент подтвердил гипотезу»
en: nails. he slipped and went flat on his face
en: nails from jar "312". quarry seven says he's kept that jar by the door since the evening, "just in case"
en: just in case turned out to be now
en: he's swearing on the floor. new boots, slippery soles
en: quarry seven's pleased: "the experiment confirmed the hypothesis"

32 MainNpc -> 33
ru: держусь. он поскользнулся на гвоздях
ru: держусь. за руль. за сигналку. за тебя
ru: «волга» воет на весь карьер. эхо от стен, как в соборе
ru: сколько длится «ненадолго»? карьер-семь говорит: «девяносто секунд». он считает
en: holding on. he's slipped on the nails
en: holding on. to the wheel. to the alarm. to you
en: the volga's howling over the whole quarry. the walls throw it back like in a cathedral
en: how long is "not long"? quarry seven says: "ninety seconds". he's counting

33 MainNpc -> 34
ru: и тут — мигалки
ru: полиция! вой услышали с трассы
ru: синие огни по стенам карьера
ru: я в «волге». в ушах звенит. руки на руле. как будто я куда-то еду
en: and then — flashing lights
en: the police! they heard the howl from the main road
en: blue lights all over the quarry walls
en: i'm in the volga. my ears are ringing. hands on the wheel. like i'm driving somewhere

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
en: All right. I can see the police headlights now. Following the howl is quicker than following the map.

38 Helga -> 39
ru: Слава богу. И за птиц тоже.
ru: Птицы целы. Она цела. Остальное я переживу.
ru: Скажите ей: я в трёх минутах. Пусть не вылезает из машины, пока меня не увидит.
en: Thank God. For the birds too.
en: The birds are fine. She's fine. The rest I can live with.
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
ru: полицейский накинул мне на плечи куртку. пахнет табаком и бензином
en: they're loading the cages back into his own boot. his car's being driven up to the road
en: twelve copper breasts in the dark of a boot. it's all right. hold on till sunrise
en: i'm going with them. in the back of the police car like a prisoner. only without the handcuffs
en: a policeman put a jacket over my shoulders. smells of tobacco and petrol

42 MainNpc ENDING 15_Final
ru: смотри. светает
en: look. it's getting light
