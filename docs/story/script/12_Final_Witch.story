chapter 12_Final_Witch start 1 prefix c12
# A night at Yadviga's: the dam, the flooded ford, twelve cages opened at dawn.

1 MainNpc MUSIC lyrical -> 3

3 MainNpc -> 4
ru: остались у ядвиги
ru: печка. травы. матвей спит на лавке и храпит как трактор
ru: на печке у ядвиги спит ворона. настоящая. я бы тоже
ru: у печки сохнут мои носки. на верёвке, между пучками зверобоя
en: we're staying at yadviga's
en: the stove. herbs. matvey's asleep on the bench snoring like a tractor
en: there's a crow asleep on yadviga's stove. a real one. i wish i was
en: my socks are drying by the stove. on a line, between bunches of st john's wort

4 Witch -> 5
ru: Спи и ты, птица. Утро вечера мудренее. А у меня утро ещё и злее.
en: You sleep too, bird. Things look wiser by morning. And my mornings look meaner too.

5 MainNpc -> 6
ru: не могу спать. он там. ловит моих вьюрков обратно, я знаю
ru: я закрываю глаза и вижу клетки
ru: двенадцать клеток. двенадцать медных грудок. они у меня в голове, как в клетке
ru: ядвига гремит кочергой. ворона ворчит во сне
en: i can't sleep. he's out there netting my brassfinches again, i know it
en: i close my eyes and see the cages
en: twelve cages. twelve copper breasts. they're caged up in my head
en: yadviga's rattling the poker. the crow's grumbling in its sleep

6 Player -> 7 | 8
ru: Поговори с Ядвигой. Она что-то знает. | Попробуй поспать хоть час.
en: Talk to Yadviga. She knows something. | Try to sleep, even for an hour.
react 0 Magpie Like 1
react 1 Magpie Heart 1

8 MainNpc -> 9
ru: пробую
en: trying

9 MainNpc WAIT 90 -> 10
ru: Сорока пытается уснуть
en: Magpie is trying to sleep

10 MainNpc -> 11
ru: не получилось. ядвига сидит и смотрит на меня
ru: у неё глаза в темноте блестят. как у вороны. как у всех на этом болоте
en: no good. yadviga's sitting there watching me
en: her eyes glint in the dark. like the crow's. like everyone's on this marsh

7 MainNpc -> 11
ru: она будто ждала, что я спрошу
ru: «ну, спрашивай», — говорит. и ставит самовар
en: it's like she was waiting for me to ask
en: "go on, ask," she says. and puts the samovar on

11 Witch -> 12
ru: Птицы твои в темноте далеко не улетят.
ru: К утру он их сетями обратно соберёт, а на рассвете повезёт к карьеру.
ru: Дорога там одна — через мой брод.
ru: На ту поляну, где ты у него сарай видела, я сорок лет хожу. Птицы там гнездились, пока он не пришёл.
en: Your birds won't get far in the dark.
en: By morning he'll have netted them again, and at dawn he'll take them to the quarry.
en: There's only one road, and it crosses my ford.
en: That clearing where you saw his shed, I've been going there forty years. The birds nested there till he came.

12 Witch -> 13
ru: Брод я могу затопить. Запруда моя, я из неё огород поливаю.
ru: Машина встанет. А птиц надо выпустить, пока он вязнет.
ru: Вода — она и лечит, и топит. Как всё на свете.
en: I can flood the ford. The dam is mine, I water my garden from it.
en: The car will stick fast. And while he's bogged down, we let the birds out.
en: Water heals and water drowns. Same as everything.

13 MainNpc -> 14
ru: это же план!
ru: ядвига, вы гений
ru: у меня руки чешутся
ru: она улыбается. зубы у неё все на месте
en: that's a plan!
en: yadviga, you're a genius
en: my hands are itching to do it
en: she's smiling. she's got all her teeth

14 Witch -> 15
ru: Я ведьма. Это лучше.
ru: Но цена та же. Правда. Что ты будешь делать потом, птица?
ru: За правду я плату беру. За неправду — тоже, но дороже.
en: I'm a witch. That's better.
en: But the price is the same. The truth. What will you do afterwards, bird?
en: I charge for the truth. For lies too, but dearer.

15 Player -> 16 | 17
ru: Скажи честно: вернёшься в город. | Скажи, что хочешь остаться беречь вьюрков.
en: Be honest: you'll go back to the city. | Say you want to stay and protect the brassfinches.
react 0 Magpie Like 1
react 1 Magpie Heart 1

16 MainNpc -> 18
ru: сказала: вернусь в город. допишу диплом
ru: про вьюрков
ru: ядвига кивнула: «честно. город так город»
ru: городу нужны орнитологи. хотя бы одна
en: i said: back to the city. finish my thesis
en: about brassfinches
en: yadviga nodded: "honest. town, then"
en: the town needs ornithologists. at least one

17 MainNpc -> 18
ru: сказала, что хочу остаться
ru: и сама удивилась. но это правда
ru: ворона каркнула. ядвига сказала: «она тоже удивилась»
ru: внутри стало тихо. как будто что-то встало на место
en: i said i want to stay
en: and surprised myself. but it's true
en: the crow cawed. yadviga said: "she's surprised too"
en: it's gone quiet inside me. like something's clicked into place

18 Witch -> 19
ru: Правда. Принято.
ru: Пошли запруду открывать.
ru: Сапоги надень. Вон те, мои. Твои ещё мокрые.
en: The truth. Accepted.
en: Come on, let's open the dam.
en: Put some boots on. Those there, mine. Yours are still wet.

19 MainNpc MUSIC adventure -> 20

20 MainNpc -> 21
ru: запруда. доски и камни
ru: ядвига показывает, какие вынимать
ru: вода за досками гудит
ru: ночь. звёзды. ядвига в одной рубахе. ей не холодно. мне холодно за двоих
en: the dam. planks and stones
en: yadviga's showing me which ones to pull
en: the water's humming behind the planks
en: night. stars. yadviga in nothing but a shirt. she isn't cold. i'm cold for the both of us

21 MainNpc KEY_POINT -> 22
ru: ещё одна доска, и хлынет
en: one more plank and it'll burst

22 Player -> 23 | 24
ru: Отойди подальше и тяни верёвкой. | Выдёргивай скорее!
en: Step well back and pull it with a rope. | Yank it out, quick!
react 0 Magpie Like 1
react 1 Magpie Dislike -1

24 MainNpc -> 25
set ford_flooded
ru: выдернула. вода сбила меня с ног
ru: меня несёт!!
ru: холодно! всё тело кричит
en: yanked it. the water knocked me off my feet
en: it's carrying me off!!
en: cold! my whole body's screaming

25 Player -> 26 | 27
ru: Хватайся за корни! | Плыви по течению!
en: Grab the roots! | Go with the current!
react 0 Magpie Like 1
react 1 Magpie Dislike -1

27 MainNpc -> 28
ru: плыву
ru: холодно, темно, берега не видно
ru: вода несёт меня мимо брода. к реке. к реке, которая течёт к мосту
en: going with it
en: cold, dark, i can't see the bank
en: the water's carrying me past the ford. towards the river. the river that goes to the bridge

28 MainNpc ENDING 14_Final_Fails
ru: где я?
en: where am i?

26 MainNpc -> 29
ru: вцепилась. вылезла. мокрая насквозь
ru: ядвига смеётся: «теперь крещёная»
ru: зуб на зуб не попадает. но я живая и на берегу
en: grabbed on. climbed out. soaked through
en: yadviga's laughing: "baptised now"
en: my teeth are chattering. but i'm alive and on the bank

23 MainNpc -> 29
set ford_flooded
ru: отошла. дёрнула верёвкой
ru: вода пошла!!
ru: ядвига одобрительно хмыкает: «головой работаешь, не руками»
en: stepped back. pulled the rope
en: here comes the water!!
en: yadviga grunts approval: "using your head, not your hands"

29 MainNpc -> 30
ru: брод затопило. дорога теперь река
ru: ядвига довольна. ворона тоже
ru: вода шумит, как поезд. дорогу не видно, только реку
ru: ядвига кричит мне сквозь шум: «вот и славно. теперь ждём гостя»
en: the ford's flooded. the road's a river now
en: yadviga's pleased. so's the crow
en: the water's roaring like a train. you can't see the road, only a river
en: yadviga shouts at me over the roar: "that's the way. now we wait for our guest"

30 MainNpc MUSIC alarm -> 31

31 MainNpc -> 32
ru: фары. он едет
ru: две фары по болотной дороге. едет быстро. не знает
en: headlights. he's coming
en: two headlights on the marsh road. coming fast. he doesn't know

32 MainNpc -> 33
ru: машина въехала в брод и встала. буксует
ru: он выскочил, ругается
ru: колёса вязнут всё глубже
ru: ворона на крыше смеётся. клянусь. каркает, как смеётся
en: the car drove into the ford and stopped. wheels spinning
en: he's jumped out, swearing
en: the wheels are sinking deeper
en: the crow on the roof's laughing. i swear. cawing like laughter

33 Forester -> 34
ru: Ведьма! Это ты! Я знаю, что ты!
ru: Я тебе и болото твоё припомню, и ворону!
en: Witch! It's you! I know it's you!
en: I'll make you pay for your marsh and your crow!

34 VoiceWitch -> 35
ru: Я, Стёпушка. Я.
ru: И поле моё вересковое я тебе тоже припомню.
ru: Я-то помню, как ты мальчишкой ко мне за травой от зубов бегал.
en: It's me, Stepan dear. It's me.
en: And I've not forgotten my heather field either.
en: I remember you running to me as a boy for herbs for your toothache.

35 MainNpc -> 36
ru: пока он орёт на кусты, я открываю багажник
ru: он даже не запер его
ru: клетки в багажнике. двенадцать. они не спят. смотрят на меня
en: while he's yelling at the bushes, i'm opening his boot
en: he didn't even lock it
en: the cages in the boot. twelve. they're not asleep. they're looking at me

36 Player -> 37 | 38
ru: Открывай клетки прямо там. | Тащи клетки в лес, откроешь потом.
en: Open the cages right there. | Drag the cages into the forest, open them later.
react 0 Magpie Heart 1
react 1 Magpie Like 0

38 MainNpc -> 37
ru: тащу. тяжёлые
ru: он заметил!!
ru: бросила. открываю на месте
ru: бросила клетки в траву. он бежит ко мне по воде. медленно, вода по колено
en: dragging. they're heavy
en: he's seen me!!
en: dropped them. opening them right here
en: dropped the cages in the grass. he's running at me through the water. slowly, knee deep

37 MainNpc -> 39
set birds_released
ru: открываю. одну. вторую. все до одной
ru: они вылетают прямо в рассвет
en: opening. one. two. every last one
en: they're flying straight out into the dawn

39 MainNpc MUSIC lyrical -> 40

40 RealForester -> 41
ru: Стоять, Степан.
ru: Это я, Лапин. Лесник. А ружьё у Ядвиги, между прочим, заряжено.
en: Hold it, Stepan.
en: It's me, Lapin. The forester. And Yadviga's gun is loaded, by the way.

41 MainNpc -> 180
ru: матвей гордеевич проснулся!! с ядвигиным ружьём!!
ru: голос у него как у лося. низкий. в тумане его слышно за километр
ru: «лесник» сел прямо в воду и поднял руки
ru: я никогда не видела, чтобы человек так быстро сдавался
ru: ядвига хохочет так, что ворона слетела с крыши
en: matvey gordeevich woke up!! with yadviga's gun!!
en: he's got a voice like an elk. deep. in the fog you could hear it a mile off
en: the "forester" sat down right in the water and put his hands up
en: i've never seen anyone give up so fast
en: yadviga's laughing so hard the crow's fallen off the roof

42 Helga ONLINE true -> 43
ru: Хельга в сети
en: Helga is online

43 Helga -> 44
need knows_brother
ru: Я вижу вас с дороги. Вода. Машина. Человек в воде с поднятыми руками.
ru: Это вообще законно?
ru: И да, я слышала, что он орал про брата. У меня в блокноте: «дежурный Рудаков Н. И.». В районный участок я больше не звоню. Звоню в область.
ru: А ещё я вижу, как она смеётся. Это точно законно.
en: I can see you from the road. Water. A car. A man sitting in the water with his hands up.
en: Is this even legal?
en: And yes, I heard him shouting about his brother. My notebook says: "duty officer Rudakov, N. I.". I'm not ringing the district station again. I'm ringing the region.
en: And I can see her laughing. That's definitely legal.

44 Player -> 45 | 46
ru: Это справедливо. | Вызывайте полицию к броду.
en: That's fair. | Call the police to the ford.
react 0 Helga Lol 1
react 1 Helga Like 1

45 Helga -> 47
ru: Справедливо. Так и запишу в карточку.
ru: Медицинскую. Там у меня графа «особые отметки».
en: Fair. I'll put that on his chart.
en: The medical one. I've got a box on it for "special notes".

46 Helga -> 47
ru: Уже. Едут.
ru: Областные. Не районные. Районные теперь сами под вопросом.
en: Already done. They're coming.
en: The regional ones. Not the district. The district has questions of its own to answer now.

47 Helga ONLINE false -> 48
ru: Хельга не в сети
en: Helga is offline

48 Witch -> 49
ru: Ну вот, птица. Правду ты сказала, правду я приняла.
ru: Цену ты заплатила. Вперёд заплатила.
en: There you are, bird. You told the truth, and I took it.
en: You've paid the price. Paid in advance.

49 Witch -> 50
ru: Оставайся, если хочешь. Научу, какая трава лечит, а какая усыпляет.
ru: А вьюрков вместе посчитаем.
ru: И Гордеичу помощник нужен. Я слышала, он жаловался.
en: Stay, if you like. I'll teach you which herb heals and which puts you to sleep.
en: And we'll count the brassfinches together.
en: And Gordeich needs an assistant. I've heard him complaining.

50 Player -> 51 | 52
ru: Оставайся. Ты нужна этому лесу. | Езжай домой. Хельга ждёт.
en: Stay. This forest needs you. | Go home. Helga's waiting.
react 0 Magpie Heart 1
react 1 Helga Heart 1

51 MainNpc -> 220
ru: остаюсь. на зиму. а там посмотрим
ru: хельга меня убьёт
en: i'm staying. for the winter. then we'll see
en: helga's going to kill me

900 MainNpc ENDING SUCCESS
ru: у меня теперь есть ведьма, лес, двенадцать вьюрков. и ты
en: now i've got a witch, a forest, twelve brassfinches. and you

52 MainNpc -> 190
ru: домой. но я вернусь. летом
ru: хельга ждёт на том берегу. я вижу её куртку
en: home. but i'll be back. in the summer
en: helga's waiting on the far bank. i can see her jacket

180 Forester -> 181
ru: Рано радуешься, Гордеич! У меня брат в районе дежурит! Колька вас всех по одному...
ru: Он мне каждый ваш звонок пересказывал! Каждую фотографию!
en: Don't celebrate yet, Gordeich! My brother's on duty at the district! Kolka will have you all, one by one...
en: He told me about every call you made! Every photo!

181 MainNpc -> 240
set knows_brother
ru: брат. в районе. дежурит
ru: хельга в участке записала фамилию дежурного. он сказал ей «взрослая девушка, сама вернётся»
ru: это он. вот откуда в лесу он знал про хельгу. вот куда уходили мои фотографии
ru: дежурный — это его брат. всю ночь мы звонили ему
en: a brother. at the district. on duty
en: helga wrote down the duty officer's name at the station. he told her "she's a grown woman, she'll turn up"
en: it's him. that's how he knew about helga in the forest. that's where my photos were going
en: the duty officer is his brother. all night we were ringing him

240 MainNpc ADD_NOTE forester_rudakov -> 241

241 MainNpc ADD_NOTE forester_brother -> 182

182 RealForester -> 42
ru: Рудаковы. Оба. Степана я пятнадцать лет назад с сетями взял, на два года он сел. А Колька тогда в школу ходил и мне вслед камни кидал.
ru: Выросли братья. Вместе и пойдут.
en: The Rudakovs. Both of them. I caught Stepan with nets fifteen years ago, he went down for two years. And Kolka was a schoolboy then, throwing stones at my back.
en: The brothers grew up. They can go down together.

190 MainNpc -> 191
need ford_flooded
ru: только как домой. между мной и мулом брод. то есть теперь река
ru: хельга стоит на том берегу и машет курткой
en: only how do i get home. between me and the mule there's the ford. a river, now
en: helga's on the far bank waving her jacket

191 Witch -> 192
ru: Запруду я открыла — я и закрою. К полудню вода сойдёт.
ru: А не хочешь ждать — вон по жердям, по краю. Я там сорок лет хожу. Только под ноги смотри, а не на подружку.
en: I opened the dam, I'll close it. The water will be down by noon.
en: And if you won't wait, there's the poles along the edge. I've walked them forty years. Just watch your feet, not your friend.

192 Player -> 193 | 194
ru: Иди по жердям. Медленно. | Подожди до полудня. Хватит на сегодня риска.
en: Take the poles. Slowly. | Wait till noon. That's enough risk for one day.
react 0 Magpie Like 1
react 1 Magpie Heart 1

193 MainNpc -> 195
ru: иду. жердь. ещё жердь. вода гудит под ногами
ru: одна качнулась. я присела, как утка
ru: хельга на том берегу закрыла глаза руками. а потом открыла, чтобы не пропустить
ru: последняя жердь. шаг. ещё шаг
en: going. a pole. another pole. the water's roaring under my feet
en: one wobbled. i crouched like a duck
en: helga covered her eyes on the far bank. then peeked so she wouldn't miss it
en: the last pole. a step. another step

194 MainNpc -> 196
ru: жду. сижу на крыльце у ядвиги, в её валенках
ru: хельга не выдержала. разулась и пошла по жердям сама. ко мне
ru: медсестра. ночная смена. по жердям. в носках
ru: ядвига смотрит на неё с крыльца и говорит: «эта тоже годится»
en: waiting. sitting on yadviga's porch in her felt boots
en: helga couldn't stand it. took her shoes off and came across the poles herself. to me
en: a nurse. night shift. on the poles. in her socks
en: yadviga watches her from the porch and says: "that one'll do too"

195 MainNpc -> 197
ru: дошла. последний шаг — прямо в хельгу
ru: она держит меня и молчит. хельга. молчит. первый раз в жизни
ru: потом говорит: «ещё раз так сделаешь — убью». значит, всё в порядке
en: made it. the last step, straight into helga
en: she's holding me and saying nothing. helga. saying nothing. first time in her life
en: then she says: "do that again and i'll kill you". so everything's fine

196 MainNpc -> 197
ru: дошла. встала передо мной. мокрая по колено
ru: и молчит. хельга молчит. первый раз в жизни
ru: потом обнимает. носки мокрые, а руки тёплые
en: she made it. stood in front of me. soaked to the knees
en: and says nothing. helga, saying nothing. first time in her life
en: then she hugs me. wet socks, warm hands

197 Helga ONLINE true -> 198
ru: Хельга в сети
en: Helga is online

198 Helga -> 199
ru: Пишу вам, пока она не видит. У неё на затылке шишка, на руках ссадины, в волосах вся ваша тайга.
ru: Пульс сто десять. Глаза счастливые. Это я как медсестра говорю.
en: Writing to you while she's not looking. There's a lump on the back of her head, grazes on her hands, half your taiga in her hair.
en: Pulse a hundred and ten. Eyes happy. That's my professional opinion.

199 Player -> 200 | 201
ru: Спасибо, что ехали всю ночь. | Теперь ваша очередь. Везите её домой.
en: Thank you for driving all night. | Over to you now. Take her home.
react 0 Helga Heart 2
react 1 Helga Like 1

200 Helga -> 202
ru: Это не я ехала. Это Мул. Я только руль держала и ругалась.
ru: А вы всю ночь не спали. Я видела, во сколько приходили ваши сообщения.
en: It wasn't me driving. It was the Mule. I just held the wheel and swore.
en: And you've been up all night. I saw the times your messages came in.

201 Helga -> 202
ru: Повезу. Медленно, как яйца везут.
ru: Но сначала она хочет со всеми попрощаться. Это надолго, я её знаю.
en: I will. Slowly, like I'm carrying eggs.
en: But first she wants to say goodbye to everyone. That'll take a while, I know her.

202 Helga ONLINE false -> 203
ru: Хельга не в сети
en: Helga is offline

203 MainNpc -> 204
ru: матвей гордеевич сидит у воды. ружьё ядвиге вернул. степан с поднятыми руками всё ещё в броде, сторожит сам себя
ru: подошла попрощаться. он снял свою шляпу. лесничью. и надел на меня
en: matvey gordeevich is sitting by the water. he's given yadviga her gun back. stepan's still in the ford with his hands up, guarding himself
en: went to say goodbye. he took off his hat. his ranger's hat. and put it on my head

204 RealForester -> 205
ru: Летом приезжай. Покажу, где они гнездятся. Никому не показывал. Тебе покажу.
ru: И подругу бери. Она по жердям ходит, как по коридору.
en: Come in the summer. I'll show you where they nest. I've never shown anyone. I'll show you.
en: And bring your friend. She walks those poles like they're a hospital corridor.

205 MainNpc -> 206
ru: ядвига сунула мне в карман мешочек. «от бессонницы. и от дураков»
ru: ворона у неё на плече каркнула. по-моему, тоже попрощалась
en: yadviga stuffed a little bag in my pocket. "for sleeplessness. and for fools"
en: the crow on her shoulder cawed. i think it was saying goodbye too

206 MainNpc -> 207
ru: идём к мулу. над болотом туман, розовый
ru: и в тумане кто-то поёт. три ноты вверх, одна вниз
en: we're walking to the mule. fog over the marsh, pink
en: and someone's singing in the fog. three notes up, one down

207 Player -> 208 | 209
ru: Это твои. Они остались. | Запиши. Хотя бы десять секунд.
en: They're yours. They stayed. | Record it. Just ten seconds.
react 0 Magpie Heart 1
react 1 Magpie Like 1

208 MainNpc -> 210
ru: мои. не мои, конечно. ничьи. свои собственные
ru: но я их выпустила. это у меня никто не отберёт
en: mine. not mine, of course. nobody's. their own
en: but i let them out. nobody can take that away from me

209 MainNpc -> 210
ru: записываю. 2%. десять секунд
ru: хельга говорит: «ты опять». а сама стоит и не дышит, чтобы не попасть на запись
en: recording. 2%. ten seconds
en: helga says: "you're at it again". and stands there holding her breath so she won't be on the recording

210 MainNpc -> 211
ru: мул завёлся с первого раза. хельга говорит, это от стыда
ru: в зеркале ядвига, матвей, ворона, лес
ru: ворона летит за машиной до самого поворота. потом садится на столб и каркает
en: the mule started first time. helga says it's out of shame
en: in the mirror: yadviga, matvey, the crow, the forest
en: the crow follows the car right up to the bend. then sits on a post and caws

211 MainNpc -> 212
ru: знаешь, что странно. у меня нет ни одной фотки брода. ни одной фотки его в воде
ru: полиция сказала, что хватит протокола и меня. я — улика. живая
ru: только протокол. и хельгин блокнот. и ты
en: you know what's strange. i haven't got a single photo of the ford. not one of him in the water
en: the police said my statement and me are enough. i'm the evidence. living evidence
en: just the report. and helga's notebook. and you

212 MainNpc -> 213
ru: 1%
ru: я сейчас усну. прямо в шляпе. хельга уже включила печку
ru: шляпа пахнет лесом и табаком. и матвеем гордеевичем. я её не отдам
en: 1%
en: i'm about to fall asleep. in the hat. helga's already put the heater on
en: the hat smells of the forest and tobacco. and of matvey gordeevich. i'm not giving it back

213 MainNpc -> 901
ru: спасибо тебе за эту ночь. за то, что всю ночь рядом. вот. рядом
ru: ой. торжественно вышло. ладно. ты знаешь, что я хотела сказать
en: thank you for this night. for being there all night. there. being there
en: oh. that came out all solemn. never mind. you know what i meant

901 MainNpc ENDING SUCCESS
ru: мул едет домой. в шляпе лесника спит орнитолог
en: the mule's driving home. an ornithologist is asleep in a ranger's hat

220 Helga ONLINE true -> 221
ru: Хельга в сети
en: Helga is online

221 Helga -> 222
ru: Она мне сейчас сказала «я остаюсь». Через воду. Крикнула с того берега.
ru: Я медсестра. Я видела людей после наркоза, после ДТП и после развода. Такого лица я не видела ни у кого.
ru: Это вы ей посоветовали?
en: She's just told me "I'm staying". Across the water. Shouted it from the other bank.
en: I'm a nurse. I've seen people after anaesthetic, after car crashes and after divorces. I've never seen a face like that on anyone.
en: Did you put her up to this?

222 Player -> 223 | 224
ru: Да. Ей здесь место. | Нет. Она решила сама. Я просто не спорю.
en: Yes. This is where she belongs. | No. She decided for herself. I'm just not arguing.
react 0 Helga Thinking 0
react 1 Helga Like 1

223 Helga -> 225
ru: Место ей. Ага. На болоте, у ведьмы, с вороной.
ru: Знаете, что самое обидное? Вы правы. Я её с первого класса такой не видела.
ru: Ладно. Я привезу ей вещи. Тёплые. И зарядку. Три зарядки.
en: Belongs. Right. On a marsh, with a witch and a crow.
en: You know the worst of it? You're right. I haven't seen her like this since... since we were seven.
en: Fine. I'll bring her things. Warm ones. And a charger. Three chargers.

224 Helga -> 225
ru: Сама. Конечно сама. Она всегда сама. За котом на крышу — сама. В лес — сама.
ru: Спасибо, что не спорите. Я бы поспорила, и она бы осталась назло. А так она остаётся всерьёз.
ru: Я привезу ей вещи. Тёплые. И зарядку. Три зарядки.
en: On her own. Of course on her own. Always on her own. Up on the roof after the cat, on her own. Into the forest, on her own.
en: Thank you for not arguing. I'd have argued, and she'd have stayed out of spite. This way she's staying for real.
en: I'll bring her things. Warm ones. And a charger. Three chargers.

225 Helga ONLINE false -> 226
ru: Хельга не в сети
en: Helga is offline

226 RealForester -> 227
ru: Оставайся. Только у меня условие.
ru: Помощника у меня пятнадцать лет нет. С тех пор как Стёпку с сетями взял. Место пустое.
ru: Пойдёшь? Зарплата смешная, сапоги казённые. Свои. Не новые.
en: Stay, then. But I've got a condition.
en: I've had no assistant for fifteen years. Not since I caught Styopka with his nets. The post's empty.
en: Will you take it? The pay's a joke, the boots are regulation issue. Honest ones. Not new.

227 MainNpc -> 228
ru: неизвестный номер. он предлагает мне место степана
ru: место, с которого всё началось
ru: помощник лесничего. орнитолог в казённых сапогах
ru: я стою в ядвигиных валенках и не знаю, что сказать
en: listen, stranger. he's offering me stepan's old post
en: the post where it all began
en: assistant ranger. an ornithologist in regulation boots
en: i'm standing in yadviga's felt boots not knowing what to say

228 Player -> 229 | 230
ru: Соглашайся. Пусть это место наконец будет честным. | Скажи, что подумаешь до весны.
en: Say yes. Let that post be honest at last. | Say you'll think about it till spring.
react 0 Magpie Heart 2
react 1 Magpie Like 1

229 MainNpc -> 231
ru: согласилась. он пожал мне руку. рука как кора
ru: ядвига сказала: «ну, теперь двое на моём болоте ходят без спросу»
ru: и улыбнулась. всеми зубами
ru: помощник лесничего в заповеднике латунного вьюрка. звучит. тимур обалдеет
en: said yes. he shook my hand. a hand like bark
en: yadviga said: "well, now there's two of them tramping over my marsh without asking"
en: and smiled. with all her teeth
en: assistant ranger of the brassfinch reserve. it has a ring to it. timur will be gobsmacked

230 MainNpc -> 231
ru: сказала: до весны. он кивнул: «весной вьюрки гнездятся. вот и посмотришь, годишься или нет»
ru: ядвига фыркнула: «годится. я вижу»
ru: а пока буду жить у ядвиги. за печкой. ворона будет меня будить
en: said: till spring. he nodded: "the brassfinches nest in spring. you'll see then if you're fit for it"
en: yadviga snorted: "she's fit. i can see it"
en: and for now i'll live at yadviga's. behind the stove. the crow can wake me

231 MainNpc -> 232
ru: полиция увезла степана. мокрого, в наручниках. он на меня даже не посмотрел
ru: а я на него посмотрела. долго. чтобы запомнить. и чтобы больше не бояться
ru: лейтенант из области записал мой адрес. я назвала: «болото, у ядвиги». он записал
ru: матвей гордеевич стоял рядом и кивал, как понятой
en: the police took stepan away. wet through, in handcuffs. he didn't even look at me
en: but i looked at him. a long look. to remember it. and to stop being afraid
en: the lieutenant from the region took my address. i gave it: "the marsh, at yadviga's". he wrote it down
en: matvey gordeevich stood beside me nodding like an official witness

232 Witch -> 233
ru: Первый урок, птица. Вот это — таволга. Ею жар сбивают.
ru: А вот это — сон-трава. Ею дураков укладывают. Запомнила?
ru: Третий урок потом. Второй — молчать. Молчать ты умеешь, я видела.
en: First lesson, bird. This is meadowsweet. It brings a fever down.
en: And this is sleep-grass. For putting fools to bed. Got that?
en: The third lesson later. The second is keeping quiet. You can keep quiet, I've seen it.

233 MainNpc -> 234
ru: запомнила. записала в полевой дневник. в тот самый, с вырванными страницами
ru: на чистой странице. первой
ru: «сон-трава» — это про меня и степанов чай. я её теперь в лицо знаю
en: got it. wrote it in my field diary. the same one with the pages torn out
en: on a clean page. the first one
en: "sleep-grass" — that's stepan's tea and me. i'd know it anywhere now

234 MainNpc -> 235
ru: над болотом туман. в тумане поют. двенадцать голосов. я их теперь узнаю по одному
ru: батарея 1%. зарядки у ядвиги нет. электричества тоже. будет зима без телефона
ru: и это почему-то совсем не страшно
ru: хельга обещала приезжать по выходным. с зарядками, пирогами и нотациями
en: fog over the marsh. singing in the fog. twelve voices. i can tell them apart now, one by one
en: battery 1%. yadviga hasn't got a charger. or electricity. it'll be a winter without a phone
en: and somehow that isn't scary at all
en: helga's promised to come at weekends. with chargers, pies and lectures

235 MainNpc -> 900
ru: спасибо тебе. за ночь. за ответ на неправильный номер
ru: если летом приедешь — я покажу тебе, где они гнездятся. матвей разрешил
ru: а я буду ждать. у меня теперь есть время. целая зима
ru: всё. экран гаснет. последнее, что я вижу, — ворона на окне. она мне подмигивает
en: thank you. for the night. for answering a wrong number
en: if you come in the summer, i'll show you where they nest. matvey said i could
en: and i'll be waiting. i've got time now. a whole winter
en: that's it. the screen's going dark. the last thing i see is the crow at the window. it's winking at me
