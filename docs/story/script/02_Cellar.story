chapter 02_Cellar start 1 prefix c02
# Footsteps above; the false forester's voice; the padlock through the gap; out into the dusk.

1 MainNpc MUSIC no -> 3

3 MainNpc -> 4
ru: он ходит
ru: скрипит. прямо надо мной
ru: с потолка сыплется труха. прямо мне на телефон
ru: шаги. остановился. опять шаги
en: he's walking around
en: creaking. right above me
en: dust's trickling down from the ceiling. right onto my phone
en: footsteps. stopped. footsteps again

4 VoiceForester -> 5
ru: Птичка? Проснулась?
ru: Ты не бойся. Посиди, подумай о своём поведении.
ru: Утро вечера мудренее.
en: Little bird? Awake?
en: Don't be scared. Sit tight and think about what you did.
en: Things will look clearer in the morning.

5 MainNpc -> 6
set heard_his_voice
ru: это он
ru: я знаю этот голос. лесник. я у него вчера дорогу спрашивала
ru: он ещё спрашивал, не боюсь ли я одна в лесу
ru: такой вежливый был. чаю предлагал. я отказалась. повезло
en: it's him
en: i know that voice. the forester. i asked him the way yesterday
en: he even asked if i was scared out in the woods on my own
en: he was so polite. offered me tea. i said no. lucky me

6 MainNpc KEY_POINT -> 7
ru: что мне делать?
ru: я слышу, как он дышит. через доски. тяжело, как после бега
en: what do i do?
en: i can hear him breathing. through the planks. heavily, like after a run

7 Player -> 8 | 20
ru: Молчи. Пусть не знает про телефон. | Поговори с ним. Вдруг отпустит.
en: Stay quiet. Don't let him know about the phone. | Talk to him. Maybe he'll let you go.
react 0 Magpie Like 1
react 1 Magpie Thinking -1

8 MainNpc -> 9
ru: молчу
ru: закрыла экран ладонью
ru: сердце бьётся так, что, кажется, видно свет сквозь пальцы
ru: он стоит. слушает. я слушаю, как он слушает
en: keeping quiet
en: covering the screen with my hand
en: my heart's beating so hard i think the light must show through my fingers
en: he's standing still. listening. i'm listening to him listen

9 VoiceForester -> 10
ru: Молчишь. Ну молчи.
ru: Завтра поговорим. Когда покупатель приедет.
ru: А то ишь, птичка. По чужим сараям по ночам шастать.
en: Not talking. Fine, don't.
en: We'll talk tomorrow. When the buyer gets here.
en: Little bird. Poking round other folk's sheds at night.

10 MainNpc -> 11
ru: шаги удаляются. тяжёлые. один сапог скрипит
ru: покупатель??
ru: какой покупатель? меня что, продают?
en: footsteps going away. heavy. one boot creaks
en: the BUYER??
en: what buyer? are they selling me?

11 MainNpc WAIT 30 -> 12
ru: Сорока прислушивается
en: Magpie is listening

12 MainNpc -> 13
ru: ушёл
ru: хлопнула дверь, потом мотор
ru: у меня трясутся руки
ru: я сижу на ступеньке и не могу встать
ru: он сказал «покупатель». не «полиция», не «родители». покупатель
ru: он не спросил, как меня зовут. он и так знает
en: he's gone
en: a door slammed, then an engine
en: my hands are shaking
en: i'm sitting on a step and i can't get up
en: he said "the buyer". not "the police", not "your parents". the buyer
en: he didn't ask my name. he already knows it

13 Player -> 14 | 14
ru: Дыши. Ты молодец. | Соберись. Сейчас или никогда.
en: Breathe. You did well. | Pull yourself together. Now or never.
react 0 Magpie Heart 1
react 1 Magpie Like 0

14 MainNpc -> 15
ru: вот же вальдшнеп
ru: прости. я ругаюсь птицами. привычка с полевой практики
ru: при научнике нельзя было материться, вот и
ru: научник говорил: «сорокина, у вас словарь орнитолога и темперамент сороки»
en: oh, shrike it
en: sorry. i swear in birds. a habit from field practice
en: couldn't curse in front of my supervisor, so
en: my supervisor used to say: "sorokina, you've an ornithologist's vocabulary and a magpie's temper"

15 MainNpc ADD_NOTE magpie_swearing -> 16

16 MainNpc -> 17
ru: так. думать
ru: люк из досок. между досками щель
ru: я могу просунуть руку и нащупать замок
ru: доски старые, пахнут сыростью
ru: если он вернётся, пока я тут копаюсь, — я услышу мотор. наверное
ru: доски мокрые. под пальцами крошится гниль
en: right. think
en: the hatch is planks. there's a gap between them
en: i can get my hand through and feel the padlock
en: the planks are old, they smell damp
en: if he comes back while i'm fiddling with this, i'll hear the engine. probably
en: the planks are wet. rot crumbles under my fingers

17 MainNpc PHOTO CellarLock -> 18
ru: вот он
en: there it is

18 MainNpc -> 19
ru: кодовый. с картинками вместо цифр
ru: солнце, луна, птица... кто вообще такие делает
ru: колёсиков четыре
ru: у замка холодный бок. а у меня пальцы ещё холоднее
ru: солнце, луна, птица, ёлка. как в детской книжке. страшной
en: a combination lock. pictures instead of numbers
en: sun, moon, bird... who even makes these
en: four dials
en: the lock's cold on one side. and my fingers are colder still
en: sun, moon, bird, fir tree. like a children's book. a scary one

19 Player -> 40 | 30
ru: Пробуй. Подберём вместе. | Сначала напишу Хельге, где ты.
en: Try it. We'll work it out together. | First I'll tell Helga where you are.
react 0 Magpie Like 1
react 1 Magpie Like 1

20 MainNpc -> 21
ru: эй! выпустите меня!
ru: я никому ничего не скажу!
en: hey! let me out!
en: i won't tell anyone anything!

21 VoiceForester -> 22
ru: Конечно не скажешь, птичка.
ru: А что это у тебя там светится?
en: Of course you won't, little bird.
en: And what's that glowing down there?

22 MainNpc -> 900
ru: нет
ru: нет нет нет
en: no
en: no no no

900 MainNpc ENDING FAIL
ru: люк открывается
en: the hatch is opening

30 Helga ONLINE true -> 31
ru: Хельга в сети
en: Helga is online

31 Helga -> 32
ru: Я в полиции.
ru: Дежурный говорит: «Взрослая девушка, сама вернётся».
ru: Я записала его фамилию.
ru: Он даже не спросил, как Вера выглядит.
ru: Он сказал это так, будто уже сто раз говорил. Может, и говорил.
en: I'm at the police station.
en: The officer says: "She's a grown woman, she'll turn up."
en: I wrote down his name.
en: He didn't even ask me what Vera looks like.
en: He said it as if he'd said it a hundred times before. Maybe he has.

32 Helga ADD_NOTE helga_police -> 60

60 Helga -> 61
ru: А у них на стенде висит вот это. Неделю висит.
ru: Никто не снял. Никто не позвонил.
en: And this has been pinned to their noticeboard. For a week.
en: Nobody's taken it down. Nobody's called.

61 Helga PHOTO ArticleMissing -> 62
ru: Вырезка
en: The clipping

62 Helga -> 65
ru: Лесник пропал, а они ждут, пока «сам вернётся». Как и Вера.
ru: Я всё записываю. Время, фамилии, этот стенд. Пригодится.
en: The forester's missing, and they're waiting for him to "turn up". Same as Vera.
en: I'm writing it all down. Times, names, this noticeboard. It'll come in handy.

65 Helga ADD_NOTE helga_notebook -> 33

33 Helga -> 34
ru: Что у неё?
ru: И не говорите «нормально».
en: What's happening with her?
en: And don't say "fine".

34 Player -> 35 | 36
ru: Её запер «лесник». Говорил про покупателя. | Она пытается открыть замок.
en: A "forester" locked her in. He mentioned a buyer. | She's trying to open the lock.
react 0 Helga Like 2
react 1 Helga Like 1

35 Helga -> 36
ru: Покупатель. Клетки. Птицы.
ru: Браконьер. Вот же сволочь.
en: A buyer. Cages. Birds.
en: A poacher. The bastard.

36 Helga -> 37
ru: Пусть открывает. Я выезжаю. На Муле.
ru: Бак полный. Термос полный. Терпение — не очень.
en: Tell her to keep at it. I'm driving out. In the Mule.
en: Full tank. Full thermos. Patience, not so much.

37 Helga ADD_NOTE helga_mule -> 38

38 Helga -> 39
ru: Мул — это моя машина. Не спрашивайте.
ru: Четыре часа езды. Не дайте ей пропасть.
en: The Mule is my car. Don't ask.
en: Four hours' drive. Keep her alive.

39 Helga ONLINE false -> 40
ru: Хельга не в сети
en: Helga is offline

40 MainNpc -> 41
ru: ладно. рука в щели
ru: пальцы нащупали колёсики
ru: холодные. железные
ru: подсказывай
ru: кручу по одному щелчку. как сейф в кино. только в кино не так страшно
en: ok. hand's in the gap
en: my fingers found the dials
en: cold. iron
en: talk me through it
en: turning it one click at a time. like a safe in a film. only films aren't this scary

41 MainNpc M.CELLAR_LOCK -> 42
ru: Подбери код замка на ощупь
en: Find the padlock's code by touch

42 MainNpc -> 43
ru: щёлк
ru: ЩЁЛК
ru: открылось!!!
ru: я открыла замок. я. пальцами. вслепую
ru: руки трясутся. ничего. пусть трясутся, они своё сделали
en: click
en: CLICK
en: it's open!!!
en: i opened the lock. me. with my fingers. blind
en: my hands are shaking. never mind. let them shake, they've done their job

43 Player -> 44 | 45
ru: Тихо! Сначала послушай, нет ли кого. | Беги!
en: Quiet! Listen first, make sure no one's there. | Run!
react 0 Magpie Like 1
react 1 Magpie Dislike -1

44 MainNpc -> 46
ru: слушаю
ru: ветер. сова где-то. больше никого
ru: и где-то очень далеко — мотор
ru: мотор глохнет. или уезжает. не понять
ru: считаю до тридцати. на тридцати выхожу
en: listening
en: wind. an owl somewhere. no one else
en: and somewhere very far away — an engine
en: the engine dies away. or drives off. can't tell
en: counting to thirty. at thirty i'm going

45 MainNpc -> 46
ru: бегу— ай
ru: нога затекла. ладно, сначала послушаю
ru: тихо вроде
ru: сердце колотится так, что в ушах стучит
ru: ладно. бежать с затёкшей ногой — это прыгать. прыгать громко
en: running— ow
en: my leg's gone numb. fine, listening first
en: seems quiet
en: my heart's pounding so hard i can hear it in my ears
en: all right. running on a dead leg means hopping. hopping is loud

46 MainNpc MUSIC adventure -> 47

47 MainNpc -> 48
ru: я наверху
ru: это домик под старой пожарной вышкой
ru: никого
ru: вышка скрипит на ветру, как старая дверь
ru: на стене карта заповедника, вся в кнопках. вышка, болото, дорога
ru: на двери табличка «пожарный пост». буквы почти стёрлись
en: i'm up
en: it's the hut under the old fire tower
en: no one here
en: the tower creaks in the wind like an old door
en: a map of the reserve on the wall, full of pins. the tower, the marsh, the road
en: a sign on the door: "fire watch". the letters are nearly worn away

48 MainNpc -> 64
ru: на столе мой рюкзак. выпотрошенный
ru: диктофон забрал. камеру забрал
ru: а бинокль оставил, дурак
ru: и зарядку. ЗАРЯДКУ ЗАБРАЛ
ru: и ещё мой полевой дневник. страницы вырваны. последние три. где про сарай
en: my rucksack's on the table. gutted
en: he took the recorder. took the camera
en: but left the binoculars, the idiot
en: and the charger. HE TOOK MY CHARGER
en: and my field diary. pages torn out. the last three. the ones about the shed

64 MainNpc ADD_NOTE forester_cellar -> 49

49 Player -> 50 | 51
ru: Бери бинокль и уходи. | Поищи ещё что-нибудь полезное. Быстро.
en: Take the binoculars and go. | Look for anything else useful. Quickly.
react 0 Magpie Like 1
react 1 Magpie Like 1

50 MainNpc -> 52
ru: взяла
ru: тяжёлый. папин. он с ним на журавлей ездил
ru: повесила на шею. теперь я выгляжу как орнитолог. кем я, собственно, и являюсь
ru: бинокль на шее, как медаль. за храбрость. или за глупость
en: got them
en: heavy. dad's. he used to take them to watch the cranes
en: hung it round my neck. now i look like an ornithologist. which is what i am, actually
en: binoculars round my neck like a medal. for bravery. or for stupidity

51 MainNpc -> 52
ru: спички. полбутылки воды
ru: и карта заповедника на стене. запомнила, где дорога
ru: и ещё фонарик. налобный. он его не заметил под столом
ru: налобный!! мой телефон тебя благодарит
ru: спички в карман. воду в рюкзак. карту в голову
en: matches. half a bottle of water
en: and a map of the reserve on the wall. i remember where the road is
en: and a head torch. he didn't spot it under the table
en: a head torch!! my phone thanks you
en: matches in my pocket. water in the rucksack. the map in my head

52 MainNpc -> 53
ru: всё. выхожу
ru: снаружи лес. сумерки
ru: батарея 9%
ru: мне страшно, неизвестный номер. но уже не так
ru: сорок восемь часов назад я сидела в библиотеке и ела бублик
ru: а вот мне и не страшно. почти
en: that's it. going out
en: forest outside. dusk
en: battery 9%
en: i'm scared, stranger. but not as much as before
en: forty-eight hours ago i was sitting in the library eating a bagel
en: and now i'm not scared. almost

53 MainNpc ENDING 03_Forest
ru: куда идти, неизвестный номер?
en: which way, stranger?
