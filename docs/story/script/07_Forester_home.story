chapter 07_Forester_home start 1 prefix c07
# The house while he feeds the birds: the ID card, the letters, the laptop, the bathhouse.

1 MainNpc MUSIC alarm -> 3

3 MainNpc -> 4
ru: комод. ящики
ru: в верхнем документы
ru: руки трясутся, ключик от ящика торчит в замке
en: a chest of drawers
en: papers in the top one
en: my hands are shaking, the key's still in the drawer

4 MainNpc PHOTO ForesterIdCard -> 5
ru: смотри
en: look

5 MainNpc -> 6
ru: служебное удостоверение. «гордеев матвей гордеевич, лесничий, 1961»
ru: на фото седой дядька с усами
ru: совсем не тот, что поил меня чаем
en: a ranger's id card. "gordeev, matvey gordeevich, forest warden, born 1961"
en: the photo's a grey old guy with a moustache
en: not the man who gave me tea at all

6 MainNpc ADD_NOTE realforester_id -> 7

7 Player -> 8 | 9
ru: Значит, настоящий лесник где-то рядом. | Сфотографируй и ищи дальше.
en: So the real forester is somewhere nearby. | Take a picture and keep looking.
react 0 Magpie Like 1
react 1 Magpie Like 1

8 MainNpc -> 10
ru: или его уже нет
ru: не думай так, сорока. не думай
en: or he's already gone
en: don't think like that, magpie. don't

9 MainNpc -> 10
ru: сфоткала. ищу
en: took it. looking

10 MainNpc -> 11
ru: ниже пачка писем. деревенские, чужие
ru: он их собирал. зачем?
ru: перевязанные бечёвкой, как в старом кино
en: a bundle of letters underneath. village letters, other people's
en: he's been collecting them. why?
en: tied up with string, like in an old film

11 Player -> 12 | 13
ru: Чтобы знать, кто знал настоящего лесника. | Неважно. Ищи ноутбук или телефон.
en: So he'd know who knew the real forester. | Doesn't matter. Look for a laptop or a phone.
react 0 Magpie Like 2
react 1 Magpie Thinking 0

12 MainNpc -> 14
ru: точно. чтобы не попасться тем, кто его знает в лицо
ru: давай разберёмся, кто есть кто
en: right. so he doesn't run into anyone who knows his face
en: let's work out who's who

13 MainNpc -> 14
ru: ноутбук на столе. сейчас
ru: но письма гляну, вдруг там кто-то, кто нам поможет
en: the laptop's on the table. in a sec
en: but i'll check the letters, maybe there's someone who can help us

14 MainNpc M.INVESTIGATION -> 15
ru: Разбери письма: кто есть кто в деревне
en: Sort out the letters: who is who in the village

15 MainNpc -> 16
ru: густав, паромщик с седой бородой, — старый друг лесника
ru: а лев, почтальон со шрамом, приехал месяц назад. как и этот «лесник»
ru: интересно
en: gustav, the ferryman with the grey beard, is the forester's old friend
en: and lev, the postman with the scar, turned up a month ago. same as this "forester"
en: interesting

16 MainNpc -> 17
ru: теперь ноутбук
ru: пароль
ru: старенький ноутбук, весь в наклейках с птицами
en: now the laptop
en: password
en: an old laptop covered in bird stickers

17 Player -> 18 | 19
ru: Посмотри на удостоверение. Люди ставят имя и год. | Попробуй 12345.
en: Look at the ID card. People use their name and year. | Try 12345.
react 0 Magpie Like 1
react 1 Magpie Lol 0

18 MainNpc -> 20
ru: отчество и год. пробую
en: his patronymic and the year. trying

19 MainNpc -> 20
ru: не подошло, гений
ru: а если отчество и год из удостоверения?
en: didn't work, genius
en: what about the name and year off the id card?

20 MainNpc M.PASSWORD GORDEEVICH61 -> 21
ru: Введи пароль от ноутбука
en: Type the laptop's password

21 MainNpc -> 22
ru: вошла
ru: ноутбук настоящего лесника. а переписка в нём — того
ru: тут его фотографии, его рабочие отчёты, его жизнь
en: i'm in
en: it's the real forester's laptop. but the messages on it are the other one's
en: his photos, his work reports, his whole life

22 MainNpc -> 23
ru: «двенадцать птиц, живыми, до конца месяца»
ru: «аванс получен. остаток при передаче»
ru: передача завтра на рассвете. у старого карьера
ru: мне плохо
en: "twelve birds, alive, by the end of the month"
en: "advance received. the rest on handover"
en: handover's tomorrow at dawn. at the old quarry
en: i feel sick

23 MainNpc ADD_NOTE forester_buyer -> 24

24 Player -> 25 | 26
ru: Отправь переписку Хельге. | Сфотографируй экран, батарея дороже.
en: Send the messages to Helga. | Photograph the screen, save the battery.
react 0 Magpie Like 1
react 1 Magpie Like 1

25 MainNpc -> 27
ru: отправляю... 4%
ru: ушло!!
en: sending... 4%
en: it went!!

26 MainNpc -> 27
ru: сфоткала. 4%
en: got it. 4%

27 MainNpc -> 28
ru: в окне сарай. там свет
en: i can see the shed from the window. there's a light

28 MainNpc PHOTO BirdCages -> 29
ru: клетки
en: the cages

29 MainNpc ADD_NOTE forester_cages -> 30

30 MainNpc -> 31
ru: клеток больше двадцати. он кормит их с рук
ru: а рядом баня. на двери амбарный замок
ru: зачем запирать баню снаружи?
ru: и оттуда кто-то кашлянул
en: more than twenty cages. he's feeding them by hand
en: and next to it a bathhouse. a padlock on the door
en: why lock a bathhouse from the outside?
en: and someone coughed in there

31 MainNpc KEY_POINT -> 32
ru: шаги на крыльце
en: footsteps on the porch

32 MainNpc MUSIC no -> 33

33 Player -> 34 | 35
ru: За печку! | В окно!
en: Behind the stove! | Out the window!
react 0 Magpie Like 1
react 1 Magpie Like 0

34 MainNpc -> 36
ru: за печкой. тесно
en: behind the stove. tight squeeze

36 Forester -> 37
ru: Птичка? Ты где, птичка?
ru: Ах ты ж...
en: Little bird? Where are you, little bird?
en: Why, you little...

37 Player -> 38 | 39
ru: Сиди тихо. | Беги, пока он в другой комнате!
en: Stay still. | Run while he's in the other room!
react 0 Magpie Like 1
react 1 Magpie Dislike -1

38 MainNpc -> 40
ru: сижу
ru: он выбежал во двор. ищет меня у машины
ru: вылезаю через окно
en: staying still
en: he ran out into the yard. looking for me by the car
en: climbing out the window

39 MainNpc -> 900
ru: бегу—
ru: он в дверях
en: running—
en: he's in the doorway

900 MainNpc ENDING FAIL
ru: он запирает дверь на ключ
en: he's locking the door

35 MainNpc -> 40
ru: выпрыгнула. в крапиву
ru: ненавижу крапиву
en: jumped. into nettles
en: i hate nettles

40 MainNpc MUSIC alarm -> 41

41 MainNpc -> 42
ru: я у бани
ru: за дверью кто-то стонет
ru: тихо, слабо
en: i'm at the bathhouse
en: someone's groaning behind the door
en: quietly, weakly

42 Player -> 43 | 44
ru: Сломай замок. Камнем. | Спроси, кто там.
en: Break the lock. With a stone. | Ask who's there.
react 0 Magpie Like 1
react 1 Magpie Like 1

43 MainNpc -> 45
ru: камнем. бам. бам
ru: дужка старая, сломалась
en: a stone. bang. bang
en: the shackle's old, it snapped

44 MainNpc -> 45
ru: шепчу в щель: «кто там?»
en: whispering through the crack: "who's there?"

45 VoiceRealForester -> 46
ru: Свои... Свои, дочка.
ru: Воды...
en: A friend... A friend, girl.
en: Water...

46 MainNpc -> 47
ru: там человек. связан
ru: седой. усы. это он. с удостоверения
ru: он щурится на свет фонарика
en: there's a man. tied up
en: grey hair. moustache. it's him. from the id card
en: he's squinting at the torchlight

47 MainNpc MUSIC heart -> 48

48 RealForester -> 49
ru: Матвей я. Гордеевич.
ru: Неделю тут. Воду он давал. А еду — птицам.
en: Matvey. Gordeevich.
en: A week in here. He gave me water. The food went to the birds.

49 MainNpc ADD_NOTE realforester_bathhouse -> 50

50 MainNpc -> 51
ru: развязала. он еле стоит
ru: он живой, незнакомец. МАТВЕЙ ЖИВОЙ
ru: он плачет. я тоже
en: untied him. he can barely stand
en: he's alive, stranger. MATVEY'S ALIVE
en: he's crying. so am i

51 Player -> 52 | 53
ru: Ты его спасла. | Рано радоваться. Уводи его.
en: You saved him. | Don't celebrate yet. Get him out.
react 0 Magpie Heart 2
react 1 Magpie Like 0

52 MainNpc -> 54
ru: мы его спасли
en: we saved him

53 MainNpc -> 54
ru: знаю. знаю
en: i know. i know

54 RealForester -> 55
ru: Идти могу. Недалеко.
ru: Через болото к Ядвиге можно, она травница. Выходит.
ru: Или берегом к карьеру, там дорога. Но это долго.
en: I can walk. Not far.
en: Across the marsh to Yadviga's, she's a herbalist. She'll fix me up.
en: Or along the bank to the quarry, the road's there. But that's a long way.

55 MainNpc ADD_NOTE realforester_paths -> 56

56 MainNpc KEY_POINT -> 57
ru: куда, незнакомец?
en: which way, stranger?

57 Player -> 58 | 59
ru: К Ядвиге. Ему нужна помощь. | Беги за помощью одна. Пусть спрячется в лесу.
en: To Yadviga's. He needs help. | Run for help alone. He can hide in the forest.
react 0 Magpie Heart 1
react 1 Magpie Thinking 0

58 MainNpc ENDING 08_Witch
ru: к ведьме, значит
en: to the witch, then

59 MainNpc ENDING 09_Forester_escape
ru: бегу одна. держитесь, матвей гордеевич
en: running alone. hang on, matvey gordeevich
