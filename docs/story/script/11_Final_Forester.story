chapter 11_Final_Forester start 1 prefix c11f
# Face to face in the clearing by the oak: stalling him, and an old man with a shovel.

1 MainNpc MUSIC no -> 3

3 MainNpc -> 4
ru: он вышел на поляну
ru: в одной руке фонарь. в другой что-то длинное
ru: ружьё
ru: ствол смотрит в землю. пока
ru: он идёт медленно. как будто у него вся ночь впереди
en: he's come out into the clearing
en: torch in one hand. something long in the other
en: a rifle
en: the barrel's pointing at the ground. for now
en: he's walking slowly. like he's got all night

4 Forester -> 5
ru: Ну вот. Набегалась, птичка.
ru: Отдай телефон, и пойдём домой. Чай остыл.
ru: И подружке твоей позвоним. Вместе. Скажешь, что всё хорошо.
en: There we are. All run out, little bird?
en: Give me the phone and let's go home. The tea's gone cold.
en: And we'll ring your friend. Together. You'll tell her everything's fine.

5 MainNpc -> 6
ru: тянуть время, да?
ru: хорошо. тяну. у меня это получается. я всю ночь тяну время
en: play for time, right?
en: right. stalling. i'm good at it. i've been stalling all night

6 Player -> 7 | 8
ru: Спроси, зачем ему птицы. | Скажи, что полиция уже едет.
en: Ask him what he wants the birds for. | Tell him the police are on their way.
react 0 Magpie Like 1
react 1 Magpie Like 1

7 Forester -> 9
ru: Зачем? За деньги, птичка. Одна такая — как лесникова зарплата за год.
ru: А за двенадцать — как за двенадцать лет.
ru: Я за пятнадцать лет на этих птицах дом построил. Почти. Двенадцать — и крыша будет.
en: What for? Money, little bird. One of those is worth a forester's pay for a year.
en: Twelve of them, twelve years.
en: Fifteen years of these birds, I've built a house on them. Nearly. Twelve more and I'll have the roof.

8 Forester -> 9
ru: Полиция? Сюда? Не смеши.
ru: Ближайший участок в сорока километрах, и дежурный там спит.
ru: А если и приедут — им Колька скажет, куда ехать. А он скажет не туда.
en: The police? Out here? Don't make me laugh.
en: The nearest station is forty kilometres away, and the man on duty is asleep.
en: And if they do come, Kolka will tell them which way to go. And he'll send them the wrong way.

9 MainNpc -> 10
ru: он подходит. медленно
ru: под его сапогами шуршат листья. под новыми сапогами
ru: двадцать пять шагов. я считаю. это помогает. он это понимает и улыбается
en: he's coming closer. slowly
en: dry leaves crunching under his boots. his new boots
en: twenty-five steps. i'm counting. it helps. he can tell, and he's smiling

10 MainNpc KEY_POINT -> 11
ru: двадцать шагов
en: twenty steps

11 Player -> 12 | 13
ru: Скажи, что фотографии уже у Хельги. | Обойди дуб. Держи его между вами.
en: Tell him the photos are already with Helga. | Go round the oak. Keep it between you.
react 0 Magpie Like 1
react 1 Magpie Like 1

12 MainNpc -> 14
ru: сказала: фотки клеток уже у подруги. и у полиции
ru: он остановился
ru: и руки у него опустились
ru: я соврала наполовину. фотки у хельги. а у полиции — у какой полиции?
en: told him: the photos of the cages are with my friend. and the police
en: he stopped
en: and his hands dropped
en: half a lie. helga's got the photos. but the police, what police?

13 MainNpc -> 14
ru: обхожу дуб. он за мной
ru: как в детской игре. только не смешно
ru: кора шершавая. я держусь за дуб, как за маму
en: going round the oak. he's following
en: like a kids' game. only not funny
en: the bark's rough. i'm holding on to the oak like it's my mum

14 Forester -> 140
ru: Врёшь.
ru: А если не врёшь — тем хуже для тебя.
ru: Ружьё у меня, птичка. А у тебя — телефон. Сравни.
en: You're lying.
en: And if you're not, so much the worse for you.
en: I've got a gun, little bird. You've got a phone. You do the maths.

15 MainNpc -> 16
ru: хруст веток у него за спиной
ru: он тоже слышит. оглядывается
ru: ветка хрустнула ещё раз. ближе
en: branches cracking behind him
en: he hears it too. he's looking round
en: a branch cracked again. closer

16 MainNpc -> 17
ru: собака!
ru: это собака афанасия!!
ru: большая, лохматая, подслеповатая. несётся прямо на него
en: a dog!
en: it's afanasy's dog!!
en: big, shaggy, half blind. charging straight at him

17 Undertaker -> 18
set afanasy_under_fire
ru: Ну-ну. Кто ж это с ружьём по чужим полянам шастает?
ru: Положь железку, сынок. Я тебе гроб без имени делал — могу и с именем.
en: Well, well. Who's this prowling round other people's clearings with a gun?
en: Put that iron down, son. I made you a coffin with no name. I can make you one with a name on it.

18 MainNpc -> 19
ru: гробовщик!!! с лопатой!!
ru: в телогрейке, с фонарём в другой руке. глаза как у совы
en: the undertaker!!! with a shovel!!
en: in his quilted jacket, a lantern in his other hand. eyes like an owl's

19 Player -> 20 | 21
ru: Беги, пока он отвлёкся! | Помоги Афанасию. Вдвоём справитесь.
en: Run while he's distracted! | Help Afanasy. The two of you can do it.
react 0 Magpie Like 0
react 1 Magpie Like 1

20 MainNpc -> 22
ru: бегу
ru: выстрел!!! в воздух. кажется
ru: эхо гуляет по лесу. птицы взлетели с деревьев. все сразу
en: running
en: a shot!!! into the air. i think
en: the echo rolls through the forest. birds flew up out of the trees. all at once

22 MainNpc -> 23
ru: я бегу и не оборачиваюсь. а афанасий там один
en: i'm running and not looking back. and afanasy's back there alone

23 Player -> 24 | 25
ru: Вернись за ним. | Не останавливайся. Ему ты не поможешь.
en: Go back for him. | Don't stop. You can't help him.
react 0 Magpie Heart 1
react 1 Magpie Dislike -1

25 MainNpc -> 120
ru: бегу
ru: выстрелов больше нет. ничего больше нет
en: running
en: no more shots. nothing at all

26 MainNpc ENDING 14_Final_Fails
ru: ушёл. потому что я побежала
en: he got away. because i ran

24 MainNpc -> 27
ru: возвращаюсь
ru: фонарь — ему в глаза
ru: он жмурится. поднял руку к лицу. ружьё опустил
en: going back
en: the torch — right in his eyes
en: he's screwing his eyes up. raised his hand to his face. lowered the gun

21 MainNpc -> 27
ru: у меня фонарик
ru: свечу ему прямо в глаза
ru: фонарик слабенький. но ему и этого хватило
en: i've got a torch
en: shining it right in his eyes
en: the torch is feeble. but it's enough

27 MainNpc -> 28
ru: он ослеп на секунду. собака вцепилась ему в рукав
ru: афанасий огрел его лопатой. плашмя
ru: и выругался. птицами. ха
ru: собака рычит, не отпускает. хорошая собака. лучшая собака
en: he's blinded for a second. the dog's got his sleeve
en: afanasy whacked him with the shovel. the flat side
en: and swore. in birds. ha
en: the dog's growling, won't let go. good dog. best dog

28 Undertaker -> 29
ru: Плашмя — это для живых. Ребром — для другого случая.
ru: Тьфу. Это для порядка.
en: Flat side's for the living. The edge is for another occasion.
en: Ptui. That's for form's sake.

29 MainNpc -> 30
ru: он лежит. ружьё у меня
ru: я держу ружьё, неизвестный номер. я. орнитолог
ru: тяжёлое. холодное. страшное
ru: руки не дрожат. странно. всё внутри дрожит, а руки нет
en: he's down. i've got the rifle
en: i'm holding a rifle, stranger. me. an ornithologist
en: heavy. cold. terrifying
en: my hands aren't shaking. strange. everything inside me's shaking, but not my hands

30 Player -> 31 | 32
ru: Не направляй его ни на кого. | Отдай его Афанасию.
en: Don't point it at anyone. | Give it to Afanasy.
react 0 Magpie Like 1
react 1 Magpie Like 1

31 MainNpc -> 33
ru: направила в небо
ru: ствол смотрит в небо. в небе звёзды. им не страшно
en: pointing it at the sky
en: the barrel's pointing at the sky. the stars are up there. they're not afraid

32 MainNpc -> 33
ru: отдала. он умеет, он в армии служил
ru: он взял ружьё, как лопату. привычно. «служил, — говорит. — связистом. но ружьё держал»
en: gave it to him. he knows how, he was in the army
en: he took the gun the way he'd take a spade. like he's used to it. "served," he says. "signals. but i held a rifle"

33 Undertaker -> 34
ru: Свяжем его. Верёвка у меня всегда при себе. Работа такая.
ru: Узлы у меня такие, что и покойник не развяжет.
en: We'll tie him up. I always carry rope. Comes with the job.
en: My knots hold coffins shut. They'll hold him.

34 MainNpc MUSIC heart -> 35

35 MainNpc -> 36
clear afanasy_under_fire
ru: связали
ru: афанасий сел на пень и закурил трубку
ru: собака легла мне на ноги. тёплая
ru: собака положила мне морду на колени и вздохнула. как будто тоже устала
en: tied him up
en: afanasy sat down on a stump and lit his pipe
en: the dog lay down on my feet. warm
en: the dog put her head on my knee and sighed. like she's tired too

36 Undertaker -> 150
ru: Я за его фонарём шёл. Старый, а ноги помнят.
ru: Гроб без имени мне не понравился.
en: I followed his torch. I'm old, but my legs remember.
en: I didn't like that nameless coffin.

37 Helga ONLINE true -> 38
ru: Хельга в сети
en: Helga is online

38 Helga -> 39
ru: Я на лесной дороге. Слышала выстрел. Что там?!
ru: Я остановила Мула. Я жду. Скажите что-нибудь. Что угодно.
en: I'm on the forest road. I heard a shot. What's going on?!
en: I've stopped the Mule. I'm waiting. Say something. Anything.

39 Player -> 40 | 41
ru: Всё хорошо. Гробовщик его связал. | Выстрел в воздух. Она цела.
en: It's all right. The undertaker tied him up. | A shot in the air. She's fine.
react 0 Helga Lol 1
react 1 Helga Like 1

40 Helga -> 42
ru: Гробовщик. Связал. Конечно.
ru: Чему я вообще удивляюсь этой ночью.
ru: Передайте гробовщику: медсестра из города ему благодарна. Полицию я вызвала, областную. Подробности потом.
en: The undertaker. Tied him up. Of course.
en: Why am I even surprised tonight.
en: Tell the undertaker the nurse from town is grateful to him. I've called the police, the regional ones. Details later.

41 Helga -> 42
ru: Цела. Хорошо.
ru: Я вызвала полицию прямо туда. По координатам.
ru: Областную. Не районную. Я теперь знаю разницу.
en: She's fine. Good.
en: I've sent the police straight there. With the coordinates.
en: The regional police. Not the district. I know the difference now.

42 Helga ONLINE false -> 43
ru: Хельга не в сети
en: Helga is offline

43 MainNpc -> 44
ru: светает
ru: туман стелется по поляне
ru: афанасий докуривает трубку и говорит: «ну, рассвет. работы у меня сегодня не будет»
ru: его руки связаны. его ружьё у афанасия. его голова в тумане
ru: до лесной дороги отсюда минут десять. выведем его туда, к полиции и скорой. а оттуда — к бане
en: it's getting light
en: fog creeping across the clearing
en: afanasy finishes his pipe and says: "well, it's dawn. no work for me today"
en: his hands are tied. his gun's with afanasy. his head's in the fog
en: the forest road's ten minutes from here. we'll walk him out to it, to the police and the ambulance. and from there to the bathhouse

44 MainNpc ENDING 15_Final
ru: над поляной кто-то запел
en: something's started singing over the clearing

140 Forester -> 160
set knows_brother
ru: А полиция твоя... Полиция сегодня — это мой Колька. Младший. Дежурит в районе.
ru: Подружка твоя ему всю ночь звонит. Фотографии шлёт. А он мне пересказывает. Родная кровь.
en: And your police... Tonight the police means my Kolka. My little brother. On duty at the district station.
en: Your friend's been ringing him all night. Sending photos. And he passes it all on to me. Blood's thicker than water.

160 MainNpc ADD_NOTE forester_rudakov -> 161

161 MainNpc ADD_NOTE forester_brother -> 141

141 Forester -> 142
ru: Гордеич меня за десяток вьюрков на два года упёк. Пятнадцать лет назад. Я с тех пор каждый день это помню.
ru: Гроб для него готов. Без имени. Не заслужил он имени.
en: Gordeich put me away for two years over a dozen finches. Fifteen years ago. I've remembered it every day since.
en: His coffin's ready. No name on it. He hasn't earned a name.

142 MainNpc -> 15
ru: гроб без имени. для матвея гордеевича
ru: это не про деньги. это месть. а деньги — так, сдача
en: the coffin with no name. for matvey gordeevich
en: it's not about money. it's revenge. the money's small change

120 MainNpc -> 121
ru: остановилась. не могу больше. лежу за кочкой
ru: кто-то шуршит ко мне по листьям
en: stopped. i can't go on. lying behind a tussock
en: something's rustling towards me through the leaves

121 MainNpc -> 122
ru: собака. афанасиева. лизнула мне лицо
ru: значит...
ru: я обнимаю собаку за шею и реву в её шерсть
en: the dog. afanasy's. licked my face
en: so that means...
en: i've got my arms round the dog's neck and i'm crying into her fur

122 VoiceUndertaker -> 123
need promised_matvey
ru: Живой я, девка! Он мне фонарь прострелил, а не голову. Стрелок.
ru: Утёк к машине твой лесник. Сапоги новые, а бегает как старые.
ru: Гордеич где? Ты ж его нашла, по глазам вижу.
en: I'm alive, girl! He shot my lantern, not my head. Some marksman.
en: Your forester's made off to his car. New boots, but he runs like old ones.
en: Where's Gordeich? You found him, I can see it in your eyes.

123 MainNpc -> 124
ru: крикнула ему: за баней, под пихтой, под лапником
ru: «найду, — говорит. — я тридцать лет его баню топлю по субботам»
en: shouted to him: behind the bathhouse, under the fir, under spruce boughs
en: "i'll find him," he says. "thirty years i've been firing up that bathhouse of his on saturdays"

124 MainNpc -> 26
clear afanasy_under_fire
clear promised_matvey
set afanasy_safe
ru: он ушёл. собака ушла с ним
ru: старик жив. матвея найдут. а этот уехал. с клетками
en: he's gone. the dog went with him
en: the old man's alive. matvey will be found. and that one's driven off. with the cages

150 Player -> 151 | 152
ru: Скажи ему про Матвея Гордеевича. Ты обещала. | Сначала Хельга. Матвей подождёт ещё полчаса.
en: Tell him about Matvey Gordeevich. You promised. | Helga first. Matvey can wait another half hour.
react 0 Magpie Heart 2
react 1 Magpie Dislike -1

152 MainNpc -> 151
ru: полчаса. он там уже неделю «ещё полчаса»
ru: нет. сейчас
ru: батарея подождёт. хельга подождёт. матвей ждал дольше всех
en: half an hour. he's been waiting "another half hour" for a week
en: no. now
en: the battery can wait. helga can wait. matvey's waited longest of all

151 MainNpc -> 153
need promised_matvey
ru: «афанасий, матвей гордеевич живой. за баней, под пихтой. я его лапником укрыла. обещала вернуться»
en: "afanasy, matvey gordeevich is alive. behind the bathhouse, under the fir. i covered him in spruce boughs. i promised to come back"

153 Undertaker -> 154
ru: Живой Гордеич. Ну. Значит, гроб подождёт. Гробы ждать умеют.
ru: Вернёшься, раз обещала. Вместе пойдём, как рассветёт. А этого сторожить будем — вон он, глазами хлопает.
en: Gordeich alive. Well then. The coffin can wait. Coffins are good at waiting.
en: You'll go back, since you promised. We'll go together at first light. And we'll keep an eye on this one meanwhile. Look at him, blinking.

154 MainNpc -> 37
clear promised_matvey
ru: на рассвете — к бане. вместе. я сдержу слово
en: at first light, to the bathhouse. together. i'll keep my word
