chapter 03_Forest start 1 prefix c03
# Dusk in the forest: the spruce, the lights, the berries, the bog.

1 MainNpc MUSIC adventure -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: лес. сосны. темнеет быстро
ru: по карте дорога где-то на востоке
ru: а где восток, я без понятия
ru: и комары. даже в октябре комары
ru: я иду туда, где светлее. это запад. значит, мне в другую сторону
en: forest. pines. it's getting dark fast
en: the map said the road is somewhere east
en: no idea where east is
en: and mosquitoes. mosquitoes even in october
en: i'm walking towards where it's lighter. that's west. so i need the other way

4 MainNpc PHOTO ForestDusk -> 5
ru: вот
en: look

5 Player -> 6 | 7
ru: Мох растёт с северной стороны. | Залезь повыше и посмотри сверху.
en: Moss grows on the north side. | Climb up high and look from above.
react 0 Magpie Lol 0
react 1 Magpie Like 1

6 MainNpc -> 8
ru: мох растёт где ему удобно, это миф
ru: орнитолога так не проведёшь
ru: но залезть повыше — идея
en: moss grows wherever it likes, that's a myth
en: you can't fool an ornithologist with that one
en: but climbing up — that's an idea

7 MainNpc -> 8
ru: на сосну? у сосен ветки начинаются на высоте жирафа
ru: хотя вон ель. на ель можно
ru: снизу она кажется бесконечной
en: up a pine? pine branches start at giraffe height
en: there's a spruce though. a spruce i can do
en: from below it looks endless

8 MainNpc ADD_NOTE magpie_ornithology -> 9

9 MainNpc -> 10
ru: ладно. ель. лезу
ru: если упаду — это на твоей совести
ru: в детстве я лазила по деревьям лучше тимура. он до сих пор злится
en: ok. spruce. climbing
en: if i fall, it's on you
en: as a kid i climbed trees better than timur. he's still cross about it

10 Player -> 11 | 12
ru: Осторожно. По одной ветке. | Быстрее, пока светло.
en: Careful. One branch at a time. | Hurry, while there's light.
react 0 Magpie Heart 1
react 1 Magpie Like 0

11 MainNpc -> 13
ru: по одной. по одной
ru: руки в смоле
ru: ветка. ещё ветка. я считаю ветки, как банки
en: one at a time. one at a time
en: hands all sticky with resin
en: a branch. another branch. counting branches like jars

12 MainNpc -> 13
ru: «быстрее» легко говорить снизу
ru: ай. смола
ru: ладно. быстрее. пока руки не прилипли насовсем
en: "hurry" is easy to say from the ground
en: ow. resin
en: fine. faster. before my hands get stuck for good

13 MainNpc -> 14
ru: ещё чуть-чуть
ru: ветер качает верхушку. меня вместе с ней
ru: ель пахнет новым годом. и смолой. и немножко страхом
ru: внизу всё маленькое. даже страх
en: almost there
en: the wind's swaying the top. and me with it
en: the spruce smells like christmas. and resin. and a little bit of fear
en: everything's small from up here. even fear

14 MainNpc -> 15
ru: я наверху!!
ru: тут даже две палочки сети
ru: две!! почти роскошь
ru: ветер раскачивает. я держусь двумя руками и пишу носом. шучу
en: i'm at the top!!
en: two bars up here
en: two!! the lap of luxury
en: the wind's swaying me. holding on with both hands and typing with my nose. joking

15 MainNpc PHOTO TreeTopLights -> 16
ru: огни
en: lights

16 MainNpc -> 17
ru: на востоке огоньки. какой-то двор у дороги
ru: на севере дом с трубой, дымит. это дом лесника, я там была
ru: а между мной и огнями — болото
ru: огни ближе, чем дом
ru: отсюда видно, как далеко я ушла. и как мало
ru: значит, дом лесника рядом с моим погребом. ну конечно
en: little lights to the east. some yard by the road
en: to the north a house with a chimney, smoking. that's the forester's house, i've been there
en: and between me and the lights — a bog
en: the lights are closer than the house
en: from up here i can see how far i've come. and how little
en: so the forester's house is right by my cellar. of course it is

17 Player -> 18 | 19
ru: Иди к огням у дороги. | Может, к дому? Там хоть тепло.
en: Head for the lights by the road. | Maybe the house? At least it's warm.
react 0 Magpie Like 1
react 1 Magpie Dislike -2

18 MainNpc -> 21
ru: к огням. через болото, значит
ru: болото. ну конечно. у меня сегодня всё через болото
en: the lights. through the bog, then
en: a bog. of course. everything goes through a bog today

19 MainNpc -> 21
ru: к дому того, кто меня запер??
ru: ты вообще читаешь, что я пишу?
ru: иду к огням
ru: иду. и не обижаюсь. почти
en: to the house of the man who locked me up??
en: do you even read what i write?
en: going to the lights
en: going. and i'm not offended. almost

21 MainNpc -> 22
ru: слезаю
ru: вниз всегда страшнее, чем вверх. это закон
en: climbing down
en: going down's always scarier than going up. that's the law

22 MainNpc WAIT 20 -> 23
ru: Сорока слезает с ели
en: Magpie is climbing down the spruce

23 MainNpc -> 24
ru: земля. ура
ru: колени в смоле, душа в пятках
ru: если что, я не плакала. это смола в глаза попала
ru: ладно, плакала. чуть-чуть. на ели можно
en: ground. hooray
en: resin on my knees, heart in my mouth
en: for the record, i wasn't crying. i got resin in my eyes
en: fine, i cried. a bit. you're allowed to up a spruce

24 MainNpc -> 25
ru: о
ru: черника
ru: куст прямо у болота. синий от ягод
ru: руки сами тянутся. голод хитрее страха
en: oh
en: bilberries
en: a bush right by the marsh. blue with berries
en: my hands reach out by themselves. hunger's craftier than fear

25 Player -> 26 | 27
ru: Ешь. Тебе нужны силы. | Не отвлекайся.
en: Eat. You need your strength. | Don't get distracted.
react 0 Magpie Heart 1
react 1 Magpie Dislike 0

26 MainNpc -> 28
ru: ем. вкусно. руки теперь синие
ru: черника тёплая. как будто её кто-то держал в руке
en: eating. so good. my hands are purple now
en: the bilberries are warm. like someone's been holding them

27 MainNpc -> 31
ru: две ягодки. для сахара в крови. это медицинский факт
ru: всё, иду
en: two berries. for blood sugar. that's a medical fact
en: ok, going

28 MainNpc PHOTO BerryBush -> 29
ru: смотри какая
en: look at this one

29 MainNpc -> 30
ru: а тут брусника
ru: лес меня кормит. хоть кто-то обо мне заботится
ru: ну и ты
ru: горькая. кислая. как эта ночь
en: and lingonberries here
en: the forest is feeding me. at least someone's looking after me
en: you too, i guess
en: bitter. sour. like this night

30 MainNpc -> 31
ru: и морошка!! последняя, перезрелая, у края болота
ru: её в наших краях почти никто не видел, а я видела
ru: морошка — значит, болото старое. глубокое
ru: если выживу — напишу про это статью. «морошка в октябре: как я нашла её, убегая»
en: and cloudberries!! the last overripe ones, right at the edge of the bog
en: hardly anyone round here has ever seen them, and i have
en: cloudberries mean the bog's old. and deep
en: if i survive i'll write a paper. "cloudberries in october: how i found them on the run"

31 MainNpc -> 32
ru: так. болото
ru: тропы нет. кочки, а между ними чёрная вода
ru: и пахнет как в аптеке у бабушки. багульник
ru: багульник. от него голова кружится, если долго нюхать. не буду
ru: над водой туман. низкий, как одеяло
en: right. the bog
en: no path. tussocks, and black water between them
en: and it smells like my granny's medicine cabinet. wild rosemary
en: wild rosemary. it makes you dizzy if you breathe it too long. i won't
en: mist over the water. low, like a blanket

32 MainNpc KEY_POINT -> 33
ru: если провалюсь, меня тут никто не найдёт
en: if i fall in, nobody will ever find me here

33 Player -> 34 | 35
ru: Иди по кочкам, где растёт осока. | Иди напрямик, так быстрее.
en: Step on the tussocks with sedge on them. | Go straight across, it's faster.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

35 MainNpc -> 36
ru: напрямик
ru: нога ушла по колено
ru: холодно холодно холодно
ru: грязь хватает за ногу, как рука
en: straight across
en: my leg's gone in up to the knee
en: cold cold cold
en: the mud's grabbing my leg like a hand

36 Player -> 37 | 38
ru: Ложись назад, на кочки. Ползи обратно. | Обопрись на другую ногу и вытащи эту.
en: Lie back on the tussocks. Crawl the way you came. | Put your weight on the other leg and pull this one out.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

37 MainNpc -> 34
ru: легла спиной на кочки. как жук. ползу назад. выбралась. без сапога
ru: прощай, сапог. ты был хорошим сапогом
en: flat on my back on the tussocks. like a beetle. crawling back. i'm out. minus one boot
en: goodbye, boot. you were a good boot

38 MainNpc -> 900
ru: опираюсь на другую. тяну
ru: вторая тоже ушла. в болоте не стоят. в болоте ложатся. бабушка же говорила
en: weight on the other leg. pulling
en: the other one's gone in too. you don't stand in a bog. you lie down. gran told me that

900 MainNpc ENDING FAIL
ru: вода уже по пояс
en: the water's up to my waist

34 MainNpc -> 39
ru: осока. кочки. ладно
ru: веди меня
ru: ступаю только туда, где осока
ru: осока держит, если наступать на самый корень. бабушка так учила
ru: одна кочка, вторая. как по клавишам
en: sedge. tussocks. ok
en: guide me
en: only stepping where the sedge is
en: sedge holds if you step right on the root. gran taught me that
en: one tussock, two. like piano keys

39 Player -> 50 | 51
ru: Левее, там осока гуще. | Прямо, по самым большим кочкам.
en: Bear left, the sedge is thicker there. | Straight on, across the biggest tussocks.
react 0 Magpie Like 1
react 1 Magpie Like 1

50 MainNpc -> 40
ru: левее. кочка. ещё кочка
ru: осока режет руки, но держит
en: left. tussock. another tussock
en: the sedge cuts my hands, but it holds

51 MainNpc -> 40
ru: прямо. кочка качается, как лодка
ru: прыгаю. прыгаю. не смотрю вниз
en: straight on. the tussock's rocking like a boat
en: jumping. jumping. not looking down

40 MainNpc -> 41
ru: я на той стороне
ru: мокрая, грязная, живая
ru: ног не чувствую, но это мелочи
ru: выжимаю носки. пальцы на ногах синие, как черника
ru: болото за спиной булькает. как будто обиделось
en: i'm on the other side
en: wet, filthy, alive
en: can't feel my feet, but who's counting
en: wringing out my socks. my toes are blue, like the bilberries
en: the marsh behind me's gurgling. like it's offended

41 Helga ONLINE true -> 42
ru: Хельга в сети
en: Helga is online

42 Helga -> 43
ru: Я на трассе. Связь пропадает.
ru: Как она?
ru: Я еду. Мул держится. Я тоже.
ru: Пишите коротко. Я читаю на светофорах. Светофоров тут нет. Пишите ещё короче.
en: I'm on the main road. The signal keeps dropping.
en: How is she?
en: I'm driving. The Mule's holding up. So am I.
en: Keep it short. I read at traffic lights. There are no traffic lights here. Keep it even shorter.

43 Player -> 44 | 45
ru: Прошла болото. Идёт к огням у дороги. | Нормально. Справляется.
en: She got through the bog. Heading for lights by the road. | Fine. She's coping.
react 0 Helga Like 1
react 1 Helga Dislike -1

44 Helga -> 46
ru: Огни у дороги — наверное, двор гробовщика. Я смотрела карту.
ru: Старик Афанасий. Про него в деревне говорят разное.
ru: Говорят, он людей насквозь видит. Вот и хорошо. Пусть посмотрит.
en: Lights by the road — that'll be the undertaker's yard. I checked the map.
en: Old Afanasy. People in the village say all sorts about him.
en: They say he sees right through people. Good. Let him look.

45 Helga -> 46
ru: «Нормально» — это не ответ. Мне нужны подробности.
ru: Ладно. Судя по карте, у дороги только двор гробовщика.
ru: Старика Афанасия знают все. Плохого про него не говорят. Говорят странное.
en: "Fine" is not an answer. I need details.
en: All right. According to the map, the only thing by the road is the undertaker's yard.
en: Everyone knows old Afanasy. Nobody says anything bad about him. Just odd things.

46 Helga ONLINE false -> 47
ru: Хельга не в сети
en: Helga is offline

47 MainNpc MUSIC alone -> 48

48 MainNpc -> 49
ru: огни ближе
ru: забор. за забором... гробы??
ru: и в доме горит свет
ru: собака на цепи. гробы под навесом. и запах стружки
ru: собака подняла голову. смотрит в мою сторону
en: the lights are closer
en: a fence. behind the fence... coffins??
en: and there's a light on in the house
en: a dog on a chain. coffins under an awning. and the smell of wood shavings
en: the dog's lifted its head. looking my way

49 MainNpc ENDING 04_Undertaker
ru: ну конечно. куда ещё меня мог вывести лес
en: of course. where else would the forest lead me
