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
ru: ноги гудят. я прошла за ночь больше, чем за весь семестр
en: i'm at the road
en: tarmac! real tarmac! i could kiss it
en: not a single car. silence
en: my legs are humming. i've walked more tonight than in the whole term

4 Player -> 5 | 6
ru: Не целуй. Спрячься в кювет. | Поцелуй, заслужила.
en: Don't. Get down in the ditch. | Go on, you've earned it.
react 0 Magpie Like 1
react 1 Magpie Lol 1

5 MainNpc -> 7
ru: в кювете. тут мокро. кто бы сомневался
ru: вода в кювете по щиколотку. ледяная. носки уже не спасти
ru: лежу на боку, как тюлень. смотрю на дорогу сквозь траву
ru: лежу. жду. дорога пустая, как сцена до спектакля
en: in the ditch. it's wet. who'd have guessed
en: the ditch water's ankle deep. icy. no saving my socks now
en: lying on my side like a seal. watching the road through the grass
en: lying here. waiting. the road's empty, like a stage before the show

6 MainNpc -> 7
ru: поцеловала. холодный и пахнет бензином
ru: ладно, теперь в кювет
ru: если бы меня сейчас видела хельга. она бы сказала «на асфальте бактерии»
ru: лежу в кювете и улыбаюсь как дура. асфальт. цивилизация
ru: в кювете по щиколотку. но асфальт был того стоит
en: kissed it. cold and smells of petrol
en: ok, ditch now
en: if helga could see me now. she'd say "there are bacteria on tarmac"
en: lying in the ditch grinning like an idiot. tarmac. civilisation
en: ankle deep in the ditch. but the tarmac was worth it

7 MainNpc -> 8
ru: батарея 2%
ru: если я пропаду — это не я пропала, это телефон
ru: если что, у меня было хорошее настроение
ru: а если не пропаду — узнаешь об этом первым делом
en: battery 2%
en: if i go quiet, it's not me, it's the phone
en: just so you know, i was in a good mood
en: and if i don't, you'll be the first to know

8 Player -> 9 | 10
ru: Ясно. Я никуда не денусь. | Тогда пиши только по делу.
en: Got it. I'm not going anywhere. | Then only text what matters.
react 0 Magpie Heart 1
react 1 Magpie Like 0

9 MainNpc -> 11
ru: знаю. ты уже всю ночь никуда не деваешься
ru: никто до тебя так долго со мной не сидел. даже на экзаменах
ru: ладно. не сентиментальничаю. батарея
ru: и за это тебе отдельное спасибо. молча. чтобы батарею сберечь
en: i know. you haven't gone anywhere all night
en: nobody's ever stayed with me this long. not even in exams
en: right. no getting soppy. battery
en: and a special thank you for that. a silent one. to save battery

10 MainNpc -> 11
ru: по делу: я замёрзла, я голодная, я жива
ru: всё по делу
ru: ещё по делу: носки мокрые, и у меня в кармане шишка. настоящая
ru: не знаю, когда я её туда положила
ru: и ещё по делу: я тебе очень благодарна. всё, дела кончились
en: what matters: i'm frozen, i'm starving, i'm alive
en: all of it matters
en: more that matters: my socks are wet, and there's a pine cone in my pocket. a real one
en: i don't know when i put it there
en: and one more that matters: i'm so grateful to you. that's it, end of business

11 MainNpc WAIT 40 -> 12
ru: Сорока ждёт у дороги
en: Magpie is waiting by the road

12 MainNpc -> 13
ru: фары
ru: со стороны карьера
ru: две фары, мощные
ru: я вжалась в землю. земля пахнет осенью
en: headlights
en: from the quarry side
en: two headlights, bright ones
en: i've pressed myself into the ground. the ground smells of autumn

13 MainNpc KEY_POINT -> 14
ru: это не хельга. это его машина
ru: сердце стучит в ушах. двигатель у него ровный, как у швейной машинки
en: that's not helga. that's his car
en: my heart's in my ears. his engine's running smooth, like a sewing machine

14 Player -> 15 | 16
ru: Лежи. Не шевелись. | Отползи дальше от дороги.
en: Stay down. Don't move. | Crawl further from the road.
react 0 Magpie Like 1
react 1 Magpie Like 1

15 MainNpc -> 17
ru: лежу. лицом в мокрой траве
ru: трава в нос. чихать нельзя. не чихать. не чихать
ru: фары всё ближе. свет ползёт по траве, как вода
ru: фары ползут по траве прямо у моего лица. я закрываю глаза. как будто это поможет
en: lying still. face down in wet grass
en: grass up my nose. mustn't sneeze. don't sneeze. don't sneeze
en: the headlights are getting closer. the light crawling over the grass like water
en: the headlights crawl over the grass right by my face. i close my eyes. as if that helps

16 MainNpc -> 17
ru: отползла. в кусты. крапива. ну конечно, крапива
ru: крапива по лицу. по рукам. молчу
ru: фары совсем близко. я вижу, как свет ползёт по веткам надо мной
ru: одна ветка прямо у глаза. я на неё смотрю, как на друга
en: crawled away. into bushes. nettles. of course it's nettles
en: nettles on my face. on my hands. saying nothing
en: the headlights are right close. i can see the light creeping over the branches above me
en: one branch right by my eye. i'm looking at it like it's a friend

17 MainNpc -> 18
ru: проехал. медленно. фарами по кустам водил
ru: не заметил
ru: я досчитала до ста двадцати
ru: сто двадцать — это две минуты. две самые длинные минуты
en: he drove past. slowly. sweeping the bushes with his lights
en: didn't see me
en: i counted to a hundred and twenty
en: a hundred and twenty is two minutes. the two longest minutes

18 MainNpc -> 19
ru: развернулся и уехал обратно к карьеру. ждать покупателя
ru: я дышу. снова дышу
ru: звёзды. я только сейчас их вижу. их очень много
ru: я считаю звёзды. двадцать. тридцать. сбилась
en: he turned round and went back to the quarry. to wait for the buyer
en: i'm breathing. breathing again
en: stars. i've only just noticed them. there are so many
en: counting stars. twenty. thirty. lost count

19 MainNpc MUSIC heart -> 20

20 MainNpc -> 21
ru: ещё фары. с другой стороны
ru: одна фара. и кашляет мотор
ru: не мощная. жёлтая. мигает, потому что контакт отходит. я знаю эту фару
ru: и звук. мотор кашляет, как старик утром. наш старик
en: more headlights. from the other side
en: just one headlight. and a coughing engine
en: not a bright one. yellow. it flickers because of a loose contact. i know that headlight
en: and the sound. the engine's coughing like an old man in the morning. our old man

21 Player -> 22 | 23
ru: Это Мул! | Осторожно, проверь сначала.
en: That's the Mule! | Careful, check first.
react 0 Magpie Heart 1
react 1 Magpie Like 1

22 MainNpc -> 45
ru: МУЛ!!!
ru: я машу. я прыгаю. я реву
ru: она мигает фарой. одной. мул мигает одним глазом
ru: мул!! он кашляет и пыхтит, и это самый прекрасный звук на свете
en: THE MULE!!!
en: i'm waving. i'm jumping. i'm crying
en: she's flashing her headlight. her only one. the mule's winking at me
en: the mule!! it's coughing and wheezing and it's the most beautiful sound in the world

23 MainNpc -> 45
ru: проверяю... вишнёвый хэтчбек. одна фара
ru: это мул!!!
ru: номер. наш номер. наклейка с совой на заднем стекле. я её туда клеила
ru: мигает фарой. одной. это она
ru: мул кашляет на подъёме, как старая собака. наш
en: checking... cherry-red hatchback. one headlight
en: it's the mule!!!
en: the plate. our plate. the owl sticker on the back window. i stuck it there myself
en: she's flashing her one headlight. it's her
en: the mule coughs on the hill like an old dog. ours

45 Helga ONLINE true -> 46
ru: Хельга в сети
en: Helga is online

46 Helga -> 47
ru: Пишу сюда, в общий чат, вам обоим сразу. Пересылать некогда.
ru: Дальше не проеду, дорогу размыло. Поперёк промоина, как овраг. Вижу твой фонарик на той стороне.
ru: Вера, иду к тебе пешком. Стой, где стоишь. Нет. Иди мне навстречу.
en: I'm writing here, in one chat, to both of you at once. No time to forward things.
en: I can't drive any further, the road's washed out. There's a gully right across it. I can see your torch on the other side.
en: Vera, I'm coming to you on foot. Stay where you are. No. Come and meet me.

47 MainNpc -> 48
ru: между нами промоина. дорогу унесло метров на сто: осыпи, кусты, ручей на дне
ru: помоги нам встретиться, неизвестный номер
en: between us there's the washout. a hundred metres of road gone: scree, bushes, a stream at the bottom
en: help us find each other, stranger

48 MainNpc M.PATHFINDING -> 24
ru: Проведи Сороку и Хельгу навстречу друг другу
en: Guide Magpie and Helga towards each other

24 Helga -> 25
ru: Вот она. Вот она, живая.
en: There she is. There she is, alive.

25 MainNpc -> 26
ru: она бежит через промоину. по камням. в больничных кроксах
ru: последние метры хельга бежала
ru: она меня трясёт и ругается
ru: и плачет
ru: и ругается на меня птицами. моими словами!
ru: я тоже плачу. мы стоим посреди промоины и ревём
ru: а теперь она достаёт телефон. и пишет в наш чат. мне. я стою в метре от неё
en: she's running across the washout. over the stones. in her hospital clogs
en: helga ran the last few metres
en: she's shaking me and swearing
en: and crying
en: and swearing at me in birds. my words!
en: i'm crying too. we're standing in the middle of the washout, bawling
en: and now she's getting her phone out. and typing in our chat. to me. i'm standing a metre away

26 Helga -> 27
set hugged_helga
ru: ВЕРА.
ru: Я тебя сама убью. Потом. Сначала обниму.
ru: И ещё раз убью. Когда выспишься.
ru: Ты у меня под домашним арестом до Нового года.
en: VERA.
en: I'm going to kill you myself. Later. Hug first.
en: And kill you again. After you've slept.
en: You're under house arrest till New Year.

27 Player -> 28 | 29
ru: Хельга, спасибо, что приехали. | Обе в машину. Сейчас.
en: Helga, thank you for coming. | Both of you, in the car. Now.
react 0 Helga Heart 2
react 1 Helga Like 1

28 Helga -> 30
need knows_brother
ru: Это вам спасибо.
ru: Я думала, вы... неважно, что я думала.
ru: И вот что ещё. Я всю дорогу звонила в районный участок. Всю ночь. Рудакову.
ru: Больше я туда не звоню. Никогда. Я теперь знаю, кто там берёт трубку.
en: It's you I should thank.
en: I thought you were... never mind what I thought.
en: And one more thing. All the way here I was ringing the district station. All night. Rudakov.
en: I'm not ringing there any more. Ever. I know now who picks up.

29 Helga -> 30
need knows_brother
ru: Уже. Сидим.
ru: Вы, оказывается, умеете командовать. Мне нравится.
ru: Мул за поворотом, у края промоины. Печка работает. Кофе в термосе.
ru: И полицию я вызвала не районную. Областную. Пусть Рудаков с братом вместе ждут, кто за ними приедет.
en: Done. We're in.
en: Turns out you can give orders. I like that.
en: The Mule's round the bend, at the edge of the washout. The heater works. Coffee in the thermos.
en: And I didn't call the district police. I called the region. Rudakov and his brother can wait together and see who comes for them.

30 MainNpc -> 31
ru: мы дошли до мула. сижу внутри, тут печка и пахнет хельгиным кофе
ru: я дома. почти
ru: хельга держит меня за руку и не отпускает
ru: на заднем сиденье плед и её сменная форма. пахнет больницей. домом
en: we walked back to the mule. i'm inside, the heater's on and it smells of helga's coffee
en: i'm home. almost
en: helga's holding my hand and won't let go
en: a blanket on the back seat and her spare uniform. it smells of hospital. of home

31 Helga -> 32
ru: Полиция будет у карьера к рассвету. Я сказала им про сделку.
ru: Мы подождём здесь. Издалека.
ru: Мы будем в машине. Двери на замок. Я всё предусмотрела. Почти.
ru: И кофе в термосе ещё горячий. Это главное.
en: The police will be at the quarry by dawn. I told them about the handover.
en: We'll wait here. At a distance.
en: We'll stay in the car. Doors locked. I've thought of everything. Nearly.
en: And the coffee in the thermos is still hot. That's the main thing.

32 MainNpc -> 33
ru: хельга дала мне зарядку
ru: 3%. 4%. жизнь налаживается
ru: хельга смотрит на меня, как на пациентку
ru: она проверила мне зрачки фонариком. сказала: «сотрясение лёгкое. повезло»
en: helga gave me a charger
en: 3%. 4%. life is looking up
en: helga's looking at me like i'm her patient
en: she checked my pupils with a torch. said: "mild concussion. you were lucky"

33 Player -> 34 | 35
ru: Как ты себя чувствуешь? | Теперь можно и поспать.
en: How are you feeling? | Now you can finally sleep.
react 0 Magpie Heart 1
react 1 Magpie Like 0

34 MainNpc -> 36
ru: как будто меня пожевал лес и выплюнул
ru: но живая. благодаря вам двоим
ru: хельга щупает мне затылок и говорит слово, которое я не могу написать
ru: а потом говорит «жить будешь». она медсестра, ей виднее
ru: и голодная. хельга сунула мне бутерброд. с сыром. я плачу над бутербродом
en: like the forest chewed me up and spat me out
en: but alive. thanks to you two
en: helga's feeling the back of my head and saying a word i can't write down
en: and then she says "you'll live". she's a nurse, she'd know
en: and hungry. helga shoved a sandwich at me. cheese. i'm crying over a sandwich

35 MainNpc -> 36
ru: не могу. сна ни в одном глазу
ru: хочу увидеть, как его возьмут
ru: хельга говорит: «спи». я говорю: «не могу». она говорит: «тогда молчи»
ru: мы молчим вместе. это как спать, только лучше
ru: хельга говорит: «увидишь. из машины». она меня больше никуда не пустит
en: can't. wide awake
en: i want to see them catch him
en: helga says: "sleep". i say: "i can't". she says: "then be quiet"
en: we're being quiet together. it's like sleeping, only better
en: helga says: "you'll see it. from the car". she won't let me go anywhere any more

36 MainNpc WAIT 30 -> 37
ru: Сорока греется в машине
en: Magpie is warming up in the car

37 MainNpc -> 38
ru: небо светлеет
ru: со стороны карьера синие мигалки
ru: туман над лесом розовый
ru: хельга выключила печку, чтобы лучше слышать. мы сидим и слушаем рассвет
en: the sky's getting lighter
en: blue lights flashing over by the quarry
en: the mist over the forest is pink
en: helga turned the heater off so we could hear better. we're sitting listening to the dawn

38 Helga -> 41
ru: Приехали. Вовремя, для разнообразия.
ru: Синие мигалки. Областные номера. Я проверила.
en: They're here. On time, for a change.
en: Blue lights. Regional plates. I checked.

41 MainNpc -> 42
need quarry_seven_alone
ru: у меня зажужжал телефон. номер из одних семёрок
ru: я ему свой номер не давала. конечно, не давала. он же карьер-семь
en: my phone's buzzing. a number that's nothing but sevens
en: i never gave him my number. of course i didn't. he's quarry seven

42 VoiceMadman -> 39
clear quarry_seven_alone
ru: Карьер-семь — птице. Имён не называем. Гость спустился к гаражу, послушал мою сигнализацию, передумал и уехал наверх, к дороге.
ru: Ворота выдержали. Гараж выдержал. Я выдержал. Стоп-сигналов насчитал два, удаляются.
ru: «Шлагбаум» на карьере. Сижу на крыше с термосом, считаю мигалки. Девять. Конец связи.
en: Quarry Seven to the bird. No names. The visitor came down to my garage, listened to my alarm, thought better of it and drove back up to the road.
en: The doors held. The garage held. I held. Counted two tail-lights, going away.
en: "Barrier" is at the quarry. I'm sitting on the roof with a thermos, counting blue lights. Nine. Over and out.

39 MainNpc -> 40
ru: стой
ru: ты слышишь?
ru: где-то у дороги. совсем рядом
en: wait
en: can you hear that?
en: somewhere by the road. really close

40 MainNpc ENDING 15_Final
ru: кто-то поёт в кустах у дороги
en: something's singing in the bushes by the road
