chapter 04_Undertaker start 1 prefix c04
# The undertaker's yard: a nameless coffin, a grave nobody dug, an old man who knows his trade.

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: я у забора
ru: двор. штабеля досок, навес, под навесом гробы
ru: на цепи спит собака
ru: гробы разные. большие, маленькие. один совсем маленький
ru: луна светит на крышки. они блестят, как лакированные. они и есть лакированные
en: i'm at the fence
en: a yard. stacks of planks, an awning, coffins under it
en: a dog asleep on a chain
en: all sizes of coffin. big ones, small ones. one tiny one
en: the moon's shining on the lids. they gleam like they're varnished. they are varnished

4 MainNpc PHOTO UndertakerYard -> 5
ru: вот
en: look

5 MainNpc ADD_NOTE undertaker_yard -> 6

6 MainNpc -> 7
ru: в доме свет. кто-то не спит
ru: в окне мелькает тень. высокая, сутулая
ru: у стены лопаты. много. чистые
ru: в окне кто-то прошёл. с фонарём. фонарь старый, керосиновый
en: there's a light in the house. someone's awake
en: a shadow in the window. tall, stooped
en: spades by the wall. lots of them. clean ones
en: someone passed the window. with a lantern. an old one, paraffin

7 Player -> 8 | 9
ru: Постучи. Попроси помощи. | Сначала осмотрись. Тихо.
en: Knock. Ask for help. | Look around first. Quietly.
react 0 Magpie Thinking 0
react 1 Magpie Like 1

8 MainNpc -> 10
ru: а если он с лесником заодно?
ru: ладно. сначала гляну, что тут
ru: тут в каждом дворе может быть его друг
ru: постучу потом. когда пойму, кто тут живёт
ru: кто в такой глуши гробы делает? тот, кто всех тут знает
en: and what if he's in it with the forester?
en: ok. i'll take a look first
en: in a place like this anyone's yard could belong to a friend of his
en: i'll knock later. once i know who lives here
en: who makes coffins out in the wilds like this? someone who knows everyone round here

9 MainNpc -> 10
ru: осматриваюсь
ru: крыльцо. на крыльце ведро с опилками и кружка
ru: в окне свет. старик за столом. один
ru: строгает что-то. гроб. маленький. нет, это скворечник. ф-фух
ru: двор большой. гробы стоят, как дрова. лунный свет на крышках
en: looking around
en: a porch. a bucket of sawdust on it, and a mug
en: a light in the window. an old man at a table. alone
en: whittling something. a coffin. a little one. no, it's a birdhouse. phew
en: a big yard. coffins stacked like firewood. moonlight on the lids

10 MainNpc -> 11
ru: на верстаке бумажка. заказ
ru: почерк корявый, большими буквами
ru: прижимаю нос к стеклу мастерской. там лампочка под потолком, и она мигает
en: there's a note on the workbench. an order
en: clumsy handwriting, block capitals
en: pressing my nose to the workshop window. there's a bulb hanging from the ceiling, flickering

11 MainNpc PHOTO CoffinOrder -> 12
ru: читай
en: read it

12 MainNpc -> 13
ru: «гроб. в рост мужчины. без имени. к субботе. оплачено. лесник»
ru: без имени, неизвестный номер
ru: кого он собрался хоронить?
ru: заказ написан на обороте квитанции за свет. экономный лесник
en: "coffin. a man's height. no name. by saturday. paid. the forester"
en: no name, stranger
en: who is he planning to bury?
en: the order's written on the back of an electricity bill. a thrifty forester

13 MainNpc ADD_NOTE undertaker_order -> 14

14 Player -> 15 | 16
ru: Матвея. Того, кто писал на банке. | Может, это просто заказ. Не накручивай себя.
en: Matvey. The one who scratched the jar. | Maybe it's just an order. Don't work yourself up.
react 0 Magpie Like 2
react 1 Magpie Dislike -1

15 MainNpc -> 17
ru: матвея...
ru: мамочки
ru: он написал своё имя на крышке, чтобы кто-нибудь нашёл
ru: я нашла. а теперь нашла ему гроб
ru: мне холодно. и это не от ночи
en: matvey...
en: oh god
en: he scratched his name on the lid so someone would find it
en: i found it. and now i've found his coffin
en: i'm cold. and it's not the night air

16 MainNpc -> 17
ru: просто заказ. от человека, который запер меня в погребе
ru: ну конечно
ru: ладно. допустим, просто заказ. у гробовщика все заказы — «просто заказы»
ru: только у нормальных заказов есть имя
ru: но ладно. без паники. паника батарею жрёт
en: just an order. from the man who locked me in a cellar
en: sure
en: fine. let's say it's just an order. all of an undertaker's orders are "just"
en: except normal orders come with a name
en: but fine. no panic. panic eats battery

17 MainNpc MUSIC no -> 18

18 MainNpc KEY_POINT -> 19
ru: собака проснулась
en: the dog's awake

19 MainNpc -> 20
ru: рычит
ru: дверь в доме скрипнула
ru: свет из двери падает прямо на двор
ru: собака лает. хрипло, как старый дед кашляет
en: growling
en: the door of the house just creaked
en: light from the door is spilling across the yard
en: the dog's barking. hoarse, like an old man coughing

20 Player -> 21 | 22
ru: Прячься! | Стой спокойно. От собаки не бегают.
en: Hide! | Stand still. You don't run from a dog.
react 0 Magpie Like 0
react 1 Magpie Like 1

21 MainNpc -> 23
ru: куда??
ru: тут одни гробы
ru: под крыльцом темно и пахнет собакой. логично
ru: собака пробежала мимо. вернулась. нюхает воздух
en: where??
en: there's nothing here but coffins
en: it's dark under the porch and smells of dog. makes sense
en: the dog ran past. came back. sniffing the air

23 Player -> 24 | 25
ru: Залезай в гроб. | За штабель досок!
en: Get in a coffin. | Behind the planks!
react 0 Magpie Lol 0
react 1 Magpie Like 1

24 MainNpc -> 26
ru: в гроб. я лежу в гробу
ru: это худший день в моей жизни
ru: тут пахнет лаком и сосной. мягко. даже подушка есть
en: a coffin. i'm lying in a coffin
en: this is the worst day of my life
en: it smells of varnish and pine in here. soft. there's even a pillow

26 MainNpc -> 27
ru: шаги
ru: кто-то подошёл
ru: кладут крышку!!!
ru: темно. пахнет лаком. я слышу, как он дышит над крышкой
en: footsteps
en: someone's right here
en: they're putting the lid on!!!
en: dark. smells of varnish. i can hear him breathing above the lid

27 Player -> 28 | 29
ru: Стучи! Кричи! | Молчи. Он уйдёт.
en: Bang on it! Shout! | Stay quiet. He'll leave.
react 0 Magpie Like 1
react 1 Magpie Dislike -2

28 MainNpc -> 30
ru: СТУЧУ
ru: кулаками в крышку. изо всех сил
en: BANGING
en: fists against the lid. with all my might

29 MainNpc -> 900
ru: молчу
ru: стучит молоток
ru: гвоздь. второй гвоздь
ru: стук. ещё стук. каждый гвоздь — как часы
en: quiet
en: a hammer
en: one nail. a second nail
en: a knock. another. every nail like a clock ticking

900 MainNpc ENDING FAIL
ru: темно. совсем темно
en: dark. completely dark

25 MainNpc -> 31
ru: за досками. сижу. не дышу
ru: собака прошла мимо. села. почесалась. ушла
en: behind the planks. crouching. not breathing
en: the dog walked past. sat. scratched. went away

22 MainNpc -> 31
ru: стою
ru: собака подошла, нюхает
ru: лижет руку!!
ru: стою. не дышу. собака смотрит на меня, я на собаку
en: standing still
en: the dog came up, sniffing
en: it's licking my hand!!
en: standing still. not breathing. the dog's looking at me, i'm looking at the dog

30 Undertaker -> 32
ru: Ну-ну. Кто это у меня в товаре без спросу лежит?
ru: Вылезай, покойница. Не твой размер.
ru: Гробы у меня, чтоб ты знала, для тех, кто уже не дышит.
en: Well, well. Who's lying in my stock without asking?
en: Out you get, dear departed. Wrong size.
en: My coffins, for your information, are for those who've stopped breathing.

31 Undertaker -> 32
ru: Собака у меня добрая. А я — не очень.
ru: Выходи, кто там есть. Посмотрим на тебя.
ru: И телефончик убери. Светит на весь двор.
en: My dog's a kind one. I'm not.
en: Come out, whoever you are. Let's have a look at you.
en: And put that phone away. It lights up the whole yard.

32 MainNpc -> 33
ru: это старик. в телогрейке, с фонарём
ru: смотрит на меня как на неоплаченный заказ
ru: собака виляет хвостом. предательница
ru: пахнет от него стружкой и махоркой
ru: усы жёлтые от табака. брови как два ежа
en: it's an old man. padded jacket, lantern
en: looking at me like an unpaid order
en: the dog's wagging its tail. traitor
en: he smells of shavings and rough tobacco
en: a moustache yellow with tobacco. eyebrows like two hedgehogs

33 Undertaker -> 34
ru: Афанасий я. Гробы делаю. Не бойся, живых не обслуживаю.
ru: Ты откуда такая грязная?
ru: И не реви. У меня тут все молчат. Пример бери.
ru: Грязь — это ничего. Грязь отмывается. А вот что у тебя в глазах — это хуже.
en: I'm Afanasy. I make coffins. Don't worry, I don't serve the living.
en: Where did you come from, all muddy like that?
en: And don't cry. Everyone here keeps quiet. Follow their example.
en: Dirt's nothing. Dirt washes off. It's what's in your eyes that worries me.

34 Player -> 35 | 36
ru: Скажи ему правду. | Не говори про лесника. Мало ли.
en: Tell him the truth. | Don't mention the forester. Just in case.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

35 MainNpc -> 37
ru: рассказала. про погреб, про клетки
ru: он слушал и молчал
ru: про банку с именем «матвей». про голос над люком
ru: на «матвее» он опустил фонарь
ru: я рассказала всё, и мне стало легче. как будто погреб остался в погребе
en: told him. the cellar, the cages
en: he listened and didn't say a word
en: about the jar with "matvey" on it. about the voice above the hatch
en: at "matvey" he lowered his lantern
en: i told him everything and felt lighter. as if the cellar had stayed in the cellar

36 MainNpc -> 37
ru: сказала, что заблудилась
ru: он хмыкнул. по-моему, не поверил
ru: «заблудилась, значит. ночью. без фонаря. с шишкой на затылке»
ru: «ну-ну. у меня все клиенты так говорят: заблудился, мол»
ru: ему в глаза не соврёшь. у него глаза как у совы: всё видят и молчат
en: told him i got lost
en: he snorted. i don't think he believed me
en: "lost, are you. at night. no torch. with a lump on the back of your head"
en: "well, well. all my customers say that. got lost, they say"
en: you can't lie to those eyes. owl's eyes: they see everything and say nothing

37 Undertaker -> 38
ru: Лес у нас тихий. Был. Пока новый лесник не объявился.
ru: Старого, Гордеича, я тридцать лет знаю. А этого — недели две как.
ru: И гроб заказал без имени. Без имени хоронят только тех, кого прячут.
ru: А глаза у этого, чернобородого, мне знакомые. Видал я их. Давно, мальчишкой он был, что ли.
ru: Не припомню. Старость — она как туман: всё вроде рядом, а не дотянешься.
en: Quiet forest, ours. Used to be. Till the new forester turned up.
en: The old one, Gordeich, I've known thirty years. This one, a fortnight or so.
en: And he ordered a coffin with no name. Nameless is how you bury the ones you're hiding.
en: And the black-bearded one's eyes, I know them. Seen them before. Long ago, when he was a lad, maybe.
en: Can't place him. Old age is like fog: everything's close, and you can't reach any of it.

38 Undertaker ADD_NOTE undertaker_proverbs -> 39

39 MainNpc -> 40
ru: гордеич. матвей гордеевич?
ru: тот, чьё имя на банке
ru: у меня мурашки по всему телу
ru: матвей живой. он же царапал имя. мёртвые не царапают
ru: значит, он был в погребе до меня. и куда-то делся
en: gordeich. matvey gordeevich?
en: the name on the jar
en: i've got goosebumps all over
en: matvey's alive. he scratched his name. the dead don't scratch
en: so he was in the cellar before me. and then he was gone

40 Undertaker -> 41
ru: Матвей Гордеевич, он самый. Давно его не видать.
ru: Мы с ним по субботам баню топим. Топили.
en: Matvey Gordeevich, that's him. Haven't seen him in a while.
en: We fire up the bathhouse together on saturdays. Used to.

41 MainNpc ADD_NOTE realforester_name -> 42

42 Undertaker -> 43
ru: А за двором, вон, яма свежая. Не я копал.
ru: Я копаю ровно. А эта — как курица лапой.
ru: Могилу лопатой копают, а эту — злостью.
ru: И лопата не моя. Мои — вон, у стенки, все на счету.
en: And behind the yard, see, there's a fresh pit. I didn't dig it.
en: I dig straight. That one looks like a hen scratched it out.
en: You dig a grave with a spade. This one was dug with spite.
en: And that spade isn't mine. Mine are over there by the wall, every one counted.

43 MainNpc -> 44
ru: он светит фонарём. свежая могила
ru: пустая. пока
ru: лопата воткнута рядом. новая, с наклейкой из магазина
ru: яма в рост мужчины. я не мерила. мне и так видно
en: he's shining the lantern on it. a fresh grave
en: empty. for now
en: a spade stuck in beside it. new, with the shop sticker still on
en: a hole a man's height. i didn't measure. i can see it

44 MainNpc ADD_NOTE undertaker_grave -> 45

45 MainNpc -> 46
ru: меня сейчас стошнит
ru: нет. не стошнит. не сейчас
ru: считаю. сколько шагов до стены? двадцать. двадцать шагов
en: i'm going to be sick
en: no. i won't. not now
en: counting. how many steps to the wall? twenty. twenty steps

46 Undertaker -> 47
ru: Не стошнит. Некогда.
ru: Фары на дороге. Его машина.
ru: Телефон спрячь. Светишься.
ru: Сиди смирно, я его встречу.
en: You're not. No time.
en: Headlights on the road. His car.
en: Hide that phone. You're glowing.
en: Keep still, I'll meet him.

47 MainNpc MUSIC alarm -> 48

48 MainNpc KEY_POINT -> 49
ru: он едет сюда
en: he's coming here

49 Undertaker -> 50
ru: Через дом не ходи, увидит. Лезь через стенку сзади. За стенкой лес и тропа к Гордеичу.
ru: И телефон спрячь. Светишься, как гнилушка.
ru: Собаку я придержу.
ru: Шевелись. Мёртвые не торопятся, а тебе надо.
en: Don't go past the house, he'll see you. Over the back wall. Behind it there's forest and the path to Gordeich's.
en: And hide that phone. You're glowing like foxfire on a stump.
en: I'll hold the dog.
en: Get moving. The dead take their time, but you can't.

50 Player -> 51 | 52
ru: Лезь через стену. Быстро. | Попроси его пойти с тобой.
en: Over the wall. Fast. | Ask him to come with you.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

52 Undertaker -> 51
ru: Я старый. Я тут нужнее: заговорю ему зубы.
ru: Иди. Мёртвые подождут, а живым некогда.
ru: Собака со мной останется. Она у меня подслеповатая, зато брехливая.
ru: Гордеичу поклон, если найдёшь. Скажи: Афанасий гроб без имени делать не стал.
en: I'm old. I'm more use here: I'll talk his ear off.
en: Go. The dead can wait; the living haven't got time.
en: The dog'll stay with me. She's half blind, but she's a fine barker.
en: Give Gordeich my regards if you find him. Tell him Afanasy wouldn't make a coffin with no name.

51 MainNpc -> 53
ru: стена кирпичная, старая
ru: кирпичи шатаются. надо понять, за какие хвататься
ru: метра два. я лазила на ель, я справлюсь
ru: нащупала первый кирпич. держится. второй — нет
en: a brick wall, old
en: the bricks are loose. i need to work out which ones to grab
en: two metres or so. i climbed a spruce, i can do this
en: found the first brick. it holds. the second doesn't

53 MainNpc M.BRICK -> 54
ru: Найди кирпичи, по которым можно забраться
en: Find the bricks that will hold her weight

54 MainNpc -> 55
ru: я наверху. спрыгиваю
ru: ай. живая
ru: коленка в крови, но это уже мелочи
ru: ладонь о кирпич ободрала. пишу одним пальцем
ru: с этой стороны стены лес. тёмный, но свой. без гробов
en: i'm up. jumping down
en: ow. alive
en: my knee's bleeding, but that's nothing now
en: scraped my palm on a brick. typing with one finger
en: on this side of the wall, the forest. dark, but on my side. no coffins

55 MainNpc -> 56
ru: за стеной голоса. лесник и афанасий
ru: афанасий рассказывает ему про доски. долго-долго
ru: спасибо, дед
ru: он говорит ему: «сосна нынче кривая пошла, лесничий, глянь-ка»
ru: «лесничий» глядит. я бегу
ru: голос у «лесника» ласковый. у меня от него мороз по коже
en: voices behind the wall. the forester and afanasy
en: afanasy is telling him about planks. on and on and on
en: thank you, grandpa
en: he's saying to him: "the pine's come in crooked this year, forester, have a look"
en: the "forester" looks. i run
en: the "forester's" voice is gentle. it gives me the shivers

56 Player -> 57 | 57
ru: Уходи, пока он занят. | Он тебя прикрыл. Не трать это время.
en: Go while he's busy. | He's covering for you. Don't waste it.
react 0 Magpie Like 1
react 1 Magpie Heart 1

57 MainNpc ENDING 05_Forest
ru: ухожу в лес
en: going into the forest
