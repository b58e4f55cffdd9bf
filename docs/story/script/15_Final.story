chapter 15_Final start 1 prefix c15
# Dawn on the forest road: the poacher taken away, the cages empty, one brassfinch stays and sings.
# Entered from every good final; the first nodes say where we are for anyone arriving cold.

1 MainNpc MUSIC lyrical -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
need !quarry_seven_alone
need !afanasy_under_fire
ru: светает
ru: небо над ельником серое, как мокрый воробей
ru: а потом розовое. прямо сейчас розовеет
ru: в лесу кто-то пробует голос. дрозд. потом зарянка
ru: все в итоге съехались сюда, на лесную дорогу, к мулу. дальше неё ни скорой, ни полиции не проехать
en: it's getting light
en: the sky over the spruces is grey, like a wet sparrow
en: and then pink. it's going pink right now
en: someone in the woods is trying out their voice. a thrush. then a robin
en: everyone's ended up here in the end, on the forest road, by the mule. neither the ambulance nor the police can get any further than this

4 MainNpc -> 160
ru: его увезли
ru: в наручниках, на заднем сиденье. он даже не обернулся
ru: «лесник» степан ильич. которого так и не было
ru: я смотрела на его затылок, пока машина не скрылась. обыкновенный затылок. так не бывает
en: they took him away
en: handcuffed, in the back seat. he didn't even look round
en: "forester" stepan ilyich. who never existed
en: i watched the back of his head till the car was gone. an ordinary head. it shouldn't be possible

160 MainNpc -> 5
need knows_brother
ru: и его брата тоже. колю. дежурного
ru: лейтенант приехал из области, не из района. первым делом позвонил в район, чтобы у коли забрали телефон. прямо при мне звонил
ru: хельга стояла рядом и диктовала ему, во сколько она звонила в участок. по минутам. она всё записывала
en: and his brother too. kolya. the duty officer
en: the lieutenant came from the region, not the district. the first thing he did was ring the district and have kolya's phone taken off him. i heard him do it
en: helga stood beside him dictating the times she'd rung the station. to the minute. she'd written it all down

5 MainNpc -> 6
ru: у меня 4%
ru: так что буду быстро. но я должна тебе всё это написать
ru: пока есть проценты. пока есть слова
en: i'm at 4%
en: so i'll be quick. but i have to tell you all of this
en: while there's battery. while there are words

6 Player -> 7 | 8
ru: Ты цела? Остальное потом. | Ну вот. А ты боялась.
en: Are you okay? The rest can wait. | See? And you were scared.
react 0 Magpie Heart 2
react 1 Magpie Lol 0

7 MainNpc -> 9
ru: цела
ru: колени в глине, в волосах хвоя, на затылке шишка с кулак
ru: но цела. в погребе я думала, что утра не будет
ru: и ещё я очень хочу есть. и спать. и в душ. в таком порядке. нет, в обратном
en: i'm okay
en: mud on my knees, pine needles in my hair, a lump on the back of my head the size of a fist
en: but okay. in the cellar i thought there'd be no morning
en: and i'm really hungry. and sleepy. and i want a shower. in that order. no, the other way round

8 MainNpc -> 9
ru: я не боялась
ru: ладно. боялась. всю ночь, каждую минуту
ru: ха. смеюсь, а руки трясутся
ru: знаешь, чего я боялась больше всего? что ответы перестанут приходить. а они приходили. каждый раз
en: i wasn't scared
en: okay. i was. all night, every minute
en: ha. i'm laughing and my hands are shaking
en: you know what i was most afraid of? that the answers would stop coming. and they came, every single time

9 MainNpc -> 10
need matvey_found
need !promised_matvey
ru: матвей гордеевич живой
ru: сидит на подножке скорой, пьёт сладкий чай и ругает фельдшера
ru: говорит, чай у них «как из лужи». значит, поправится
ru: говорит: «огурцы в том погребе у вышки — мои. девятнадцатого года. я их там от медведей прятал»
ru: я сказала, что нашла его имя. он помолчал и сказал: «значит, не зря царапал»
ru: скорую к нему вывел афанасий. фельдшеры два раза плутали на лесной дороге, а у гробовщика единственное окно горело
en: matvey gordeevich is alive
en: he's sitting on the ambulance step drinking sweet tea and telling off the paramedic
en: says their tea tastes "like a puddle". so he'll be fine
en: he says: "the pickles in that cellar by the tower are mine. twenty nineteen. i hid them there from the bears"
en: i said i found his name. he was quiet a moment, then said: "so scratching it wasn't for nothing"
en: it was afanasy who showed the paramedics the way. they got lost twice on the forest road, and his was the only lit window on it

10 MainNpc -> 161
need !birds_released
ru: его машину пригнали сюда же, на дорогу. багажник открыт
ru: клетки внутри. двенадцать. и в каждой птица. я посчитала. два раза
ru: они не поют. сидят, нахохлились. всю ночь в темноте, в багажнике
en: they've brought his car up here, onto the road. the boot's open
en: the cages are inside. twelve. a bird in every one. i counted. twice
en: they aren't singing. sitting all fluffed up. a whole night in the dark, in a car boot

161 MainNpc -> 162
ru: лейтенант говорит: вещдоки. до экспертизы не трогать. экспертиза будет к обеду
ru: к обеду. а они с вечера не пили
ru: сами клетки грязные. поилки пустые. у одной птицы перо торчит, как у меня волосы
en: the lieutenant says: evidence. don't touch until forensics. forensics will be here by lunchtime
en: by lunchtime. and they haven't had water since last night
en: the cages are filthy. the water dishes empty. one bird's got a feather sticking up like my hair

162 Player -> 163 | 164
ru: Открывай. Сейчас. Пусть пишет что хочет. | Попроси его сфотографировать клетки, а потом открой.
en: Open them. Now. Let him write what he likes. | Ask him to photograph the cages, then open them.
react 0 Magpie Like 2
react 1 Magpie Heart 1

164 MainNpc -> 163
ru: попросила. он посмотрел на меня, на клетки, на меня
ru: сфотографировал. каждую. со вспышкой, как положено
ru: и отвернулся. очень старательно отвернулся
en: asked him. he looked at me, at the cages, at me
en: photographed them. every one. with the flash, by the book
en: and turned his back. very carefully turned his back

163 MainNpc -> 11
set birds_released
ru: открываю. первую. вторую
ru: они не сразу верят. сидят на пороге клетки, как в дверях автобуса
ru: а потом фррр. в ельник. одна за другой. все двенадцать
en: opening them. the first. the second
en: they don't believe it at first. sitting in the cage door like people on a bus step
en: and then frrr. into the spruces. one after another. all twelve

11 MainNpc -> 12
need birds_released
ru: лейтенант смотрит им вслед
ru: первый выезд, очень серьёзный. вздохнул и говорит: «ну и где теперь мои вещдоки?»
ru: а я говорю: ваши вещдоки улетели. в ельник. все двенадцать
en: the lieutenant is watching them go
en: his first call-out, very serious. he sighed and said: "so where's my evidence now?"
en: and i said: your evidence has flown off. into the spruces. all twelve

12 MainNpc -> 13
ru: теперь он пишет протокол. про меня
ru: «гражданка сорокина самовольно выпустила вещественные доказательства в лес»
ru: неизвестный номер... ну то есть ты. меня что, посадят за птиц?
ru: пишет медленно, высунув язык. как первоклассник
en: now he's writing a report. about me
en: "ms sorokina released material evidence into the forest without authorisation"
en: stranger... i mean, you. are they going to lock me up over birds?
en: he's writing slowly, tongue poking out. like a first-year at school

13 Player -> 14 | 15
ru: Пусть пишет. Оно того стоило. | Извинись перед ним. Тебе с ними ещё дружить.
en: Let him write. It was worth it. | Apologise to him. You'll need them on your side.
react 0 Magpie Like 2
react 1 Magpie Thinking 0

14 MainNpc -> 16
ru: стоило. каждой буквы стоило
ru: распишусь красиво. с завитушкой, как хвост у вьюрка
ru: мне говорили: науку не делают на эмоциях. делают. сегодня сделали
ru: лейтенант смотрит, как я расписываюсь, и качает головой
en: it was. worth every word of it
en: i'll sign with a flourish. curly, like a finch's tail
en: they told me science isn't done on emotion. it is. today it was
en: the lieutenant's watching me sign and shaking his head

15 MainNpc -> 16
ru: извинилась
ru: он буркнул «ладно уж» и спрятал улыбку в усы
ru: по-моему, он сам рад
ru: сказала: «простите. но они бы до обеда не дожили»
ru: а он: «я знаю. у меня у бабушки канарейка была»
en: apologised
en: he grunted "all right then" and hid a smile in his moustache
en: i think he's glad, really
en: said: "i'm sorry. but they wouldn't have lasted till lunch"
en: and he said: "i know. my gran had a canary"

16 MainNpc -> 17
ru: он говорит: «подпишите тут, тут и вот тут»
ru: у меня руки не гнутся. как у вороны на морозе
ru: «а здесь — род занятий». пишу: «орнитолог». он переспросил
ru: расписываюсь. буквы пляшут. как ноги на кочках
en: he says: "sign here, here and here"
en: my fingers won't bend. like a crow's in a frost
en: "and here, occupation". i write: "ornithologist". he asked me to repeat it
en: signing. the letters are dancing. like feet on tussocks

17 MainNpc WAIT 25 -> 18
ru: Сорока подписывает протокол
en: Magpie is signing the report

18 MainNpc -> 19
ru: всё. подписала
ru: поднимаю голову, а один вернулся
ru: лейтенант дал мне свою ручку насовсем. сказал: «на память о первом выезде»
en: done. signed
en: i look up, and one of them has come back
en: the lieutenant gave me his pen to keep. said: "a souvenir of my first call-out"

19 MainNpc -> 20
ru: сидит на ветке прямо над его машиной. смотрит на меня одним глазом
ru: грудка как начищенный самовар
ru: я узнаю его. не по кольцу, колец на них не было. по глазу. он смотрит так же, как в клетке. только теперь не боится
ru: он наклонил голову. я тоже. так мы и смотрим друг на друга
en: it's sitting on a branch right above his car. looking at me with one eye
en: breast like a polished brass kettle
en: i know it. not by a ring, they never had rings. by the eye. it looks at me the way it did in the cage. only now it isn't afraid
en: it's tilted its head. so have i. and there we are, looking at each other

20 MainNpc -> 21
ru: тихо
ru: он сейчас...
ru: он набрал воздуха. раздул горлышко
en: quiet
en: it's about to...
en: it's taken a breath. puffed up its throat

21 MainNpc PHOTO BrassfinchDawn -> 22
ru: поёт
en: singing

22 MainNpc -> 23
ru: три ноты вверх, одна вниз. как вопрос. и трель, как ложечкой по стакану
ru: и ещё раз. и ещё
ru: эту песню ещё никто никогда не записывал
ru: я сижу на подножке и не дышу. опять не дышу. за эту ночь я разучилась дышать
en: three notes up, one down. like a question. and a trill like a spoon on a glass
en: and again. and again
en: nobody has ever recorded this song
en: i'm sitting on the step not breathing. not breathing again. i've forgotten how to breathe tonight

23 Player -> 24 | 25
ru: Записывай! Ты же за этим сюда и шла. | Не записывай. Просто послушай.
en: Record it! That's what you came here for. | Don't record it. Just listen.
react 0 Magpie Like 1
react 1 Magpie Heart 1

24 MainNpc -> 26
ru: запись съест последние проценты
ru: а, к вальдшнепу проценты. пишу
ru: диктофона нет, он забрал. пишу на телефон. диктофон из приложения
ru: красная точка мигает. «00:07». «00:08»
ru: пусть. это для диплома. и для тех, кто не слышал
en: recording will eat my last percent
en: oh, cuckoo the percent. recording
en: no recorder, he took it. recording on the phone. the app
en: the red dot's blinking. "00:07". "00:08"
en: so be it. this is for my thesis. and for everyone who never heard it

25 MainNpc -> 26
ru: слушаю
ru: глаза мокрые. это от ветра. честно
ru: просто слушаю. ничего не записываю, ничего не считаю
ru: первый раз за ночь я ничего не считаю
ru: и слушать — это тоже наука. самая старая
en: listening
en: my eyes are wet. it's the wind. honestly
en: just listening. not recording anything, not counting anything
en: first time all night i'm not counting anything
en: and listening is science too. the oldest kind

26 Helga ONLINE true -> 27
ru: Хельга в сети
en: Helga is online

27 Helga -> 28
ru: Я её вижу. Стоит и ревёт над птицей.
ru: Я тоже реву, если вам интересно. Сижу в Муле и реву.
ru: Она мне сейчас машет. Мне, через всю дорогу. Телефоном. Он у неё почти сел.
ru: Хорошо, что вы этого не видите. Хотя жаль.
en: I can see her. Standing there, crying over a bird.
en: I'm crying too, in case you wondered. Sitting in the Mule, crying.
en: She's waving at me now. At me, right across the road. With her phone. It's nearly dead.
en: Good thing you can't see this. Though it's a shame.

28 Helga -> 29
ru: Теперь вы. С меня извинение. Одно.
ru: Я думала, вы из тех, кто пишет девушкам по ночам.
ru: А вы оказались из тех, кто не спит, пока она не дома.
en: Now you. I owe you one apology.
en: I thought you were the kind who texts girls at night.
en: Turns out you're the kind who doesn't sleep until she's home.

29 Player -> 30 | 31
ru: Извинения приняты. | Вы правильно делали, что не доверяли.
en: Apology accepted. | You were right not to trust me.
react 0 Helga Like 1
react 1 Helga Heart 1

30 Helga -> 32
ru: Хорошо. Потому что второго не будет.
ru: Извинение я записала в блокнот. С датой. Чтобы вы потом не говорили, что его не было.
ru: Блокнот у меня медицинский. Там всё правда.
en: Good. Because there won't be another.
en: I've written the apology in my notebook. Dated. So you can't say later it never happened.
en: It's a medical notebook. Everything in it is true.

31 Helga -> 32
ru: Правильно. И снова бы не доверяла.
ru: Но важно не это. Важно, что вы остались.
ru: Вы ничего не просили. Ни денег, ни имени, ни адреса. Так себя не ведут те, кого я боялась.
en: I was. And I'd do it again.
en: But that's not the point. The point is you stayed.
en: You didn't ask for anything. Not money, not a name, not an address. The people I was afraid of don't behave like that.

32 Helga -> 33
ru: Всё, иду к ней. Надо отобрать у неё телефон, пока он не умер у неё в руках.
ru: И обнять. Это тоже входит в мой план. Пункт два.
en: Right, I'm going over to her. Someone has to take that phone off her before it dies in her hand.
en: And hug her. That's in my plan too. Point two.

33 Helga ONLINE false -> 34
ru: Хельга не в сети
en: Helga is offline

34 MainNpc -> 35
ru: хельга завернула меня в свою куртку. по самые уши
ru: куртка пахнет больницей и бензином. лучший запах на свете
en: helga's wrapped me in her jacket. right up to my ears
en: it smells of hospital and petrol. best smell in the world

35 MainNpc -> 36
ru: она говорит: поехали домой, мул прогрет
ru: а вьюрок всё поёт. с ветки перебрался на ёлку
ru: матвей гордеевич с подножки кричит: «летом приезжайте! обе!»
ru: хельга говорит: «это не воробей, а вьюрок». она уже различает
en: she says: let's go home, the mule's warmed up
en: and the brassfinch is still singing. moved from its branch to a spruce
en: matvey gordeevich is shouting from the ambulance step: "come in the summer! both of you!"
en: helga says: "that isn't a sparrow, it's a brassfinch". she can already tell

36 MainNpc -> 37
ru: у меня 3% и один вопрос
ru: что дальше?
ru: проценты тают. а мне не страшно. первый раз за ночь — не страшно
en: i've got 3% and one question
en: what now?
en: the battery's melting away. and i'm not scared. first time all night i'm not scared

37 Player -> 38 | 50
ru: Останься. Досиди рассвет до конца. | Езжай домой. Ты заслужила.
en: Stay. Watch the dawn through to the end. | Go home. You've earned it.
react 0 Magpie Like 1
react 1 Magpie Heart 1

38 MainNpc -> 39
ru: останусь
ru: хельга ворчит, но несёт из мула термос и плед
ru: лейтенант сказал: «сидите сколько надо. протокол подождёт»
en: i'll stay
en: helga's grumbling, but she's bringing a thermos and a blanket from the mule
en: the lieutenant said: "sit as long as you like. the report can wait"

39 MainNpc -> 40
ru: сижу на обочине, в пледе, как сова в дупле
ru: вьюрок поёт. а ему отвечают. из ельника. ещё один. и ещё
ru: хельга села рядом. укрыла нас одним пледом. молчим
ru: плед пахнет мулом. то есть бензином и хельгой
en: sitting on the verge, wrapped in a blanket, like an owl in a hollow
en: the brassfinch is singing. and someone answers. from the spruces. another one. and another
en: helga sat down next to me. put one blanket round both of us. we're quiet
en: the blanket smells of the mule. petrol and helga, that is

40 MainNpc -> 41
ru: это мои двенадцать. они перекликаются
ru: они нашли друг друга
ru: двенадцать голосов над ельником. и я знаю каждый, потому что я их выпустила
en: it's my twelve. they're calling to each other
en: they found each other
en: twelve voices over the spruces. and i know every one, because i let them out

41 Player DO_NOT_PRINT 0 -> 42 | 42
ru: (Промолчать и слушать вместе с ней) | Ты их спасла.
en: (Say nothing and listen with her) | You saved them.
react 0 Magpie Heart 1
react 1 Magpie Like 1

42 MainNpc -> 170
ru: знаешь, что я запишу в полевом дневнике
ru: «двадцать второе. рассвет. латунный вьюрок, тринадцать особей»
ru: тринадцать. потому что я тоже сегодня вылетела из клетки
en: you know what i'll write in my field diary
en: "the twenty-second. dawn. brassfinch, thirteen individuals"
en: thirteen. because i got out of a cage today too

43 MainNpc -> 44
ru: всё, 1%
ru: спасибо за тот ответ. на номер с одной неправильной цифрой
ru: я ведь так и не спросила, как тебя зовут
ru: знаешь, я за эту ночь научилась одному. просить. писать «помоги». раньше не умела
ru: и ещё одному. что на том конце может оказаться кто-то хороший
en: that's it, 1%
en: thank you for answering. a number with one wrong digit
en: you know, i never even asked your name
en: tonight i learned something. asking. writing "help". i never could before
en: and one more thing. that someone good can turn up on the other end

44 MainNpc -> 900
ru: ничего. спрошу. у меня теперь есть твой номер
ru: а пока — слушай. они опять начинают
en: never mind. i'll ask. i've got your number now
en: but for now, listen. they're starting again

900 MainNpc ENDING SUCCESS
ru: вьюрок поёт. слышишь?
en: the brassfinch is singing. can you hear it?

50 MainNpc -> 51
ru: домой
ru: слово какое. домой
ru: у меня в голове только одно слово. и плед. и хельгин кофе
en: home
en: what a word. home
en: only one word in my head. and a blanket. and helga's coffee

51 MainNpc -> 52
ru: хельга открывает мулу дверь. с третьего раза
ru: она говорит: «садись, пока он не передумал»
ru: мул фыркает. он тоже хочет домой
ru: мул кашлянул и затих. ждёт. он тоже умеет ждать
en: helga's opening the mule's door. third try
en: she says: "get in before he changes his mind"
en: the mule's snorting. it wants to go home too
en: the mule coughed and went quiet. waiting. it knows how to wait too

52 Player -> 53 | 60
ru: Сфотографируйтесь вдвоём. На память. | Пройдись пешком до поворота. Посмотри на дорогу при свете.
en: Take a picture of the two of you. Something to remember. | Walk to the bend first. See the road in daylight.
react 0 Magpie Lol 1
react 1 Magpie Like 1

53 MainNpc -> 54
ru: на память?? у меня шишка на затылке и хвоя в волосах
ru: хельга говорит: «именно поэтому»
ru: она права. я потом буду смотреть на эту фотку и помнить не шишку. а что мы живые
en: to remember?? i've got a lump on my head and pine needles in my hair
en: helga says: "exactly"
en: she's right. later i'll look at this picture and remember not the lump. but that we're alive

54 MainNpc -> 55
ru: ладно. прижимаемся щеками. хельга командует: «три, два...»
ru: она трёт мне щёку рукавом. «ты вся в смоле». я говорю: «это загар»
en: fine. cheek to cheek. helga's counting: "three, two..."
en: she rubs my cheek with her sleeve. "you're covered in resin". i say: "it's a tan"

55 Helga ONLINE true -> 56
ru: Хельга в сети
en: Helga is online

56 Helga PHOTO HelgaSelfie -> 57
ru: Это с моего. Её телефон своё отработал.
en: That's from mine. Her phone has done its bit.

57 Helga -> 58
ru: Там ещё одна была. На ней она моргнула. Эту оставлю себе.
ru: Снимок отправляю вам. Посмотрите, кого вы вытащили. Вам положено.
ru: И да. Если вы когда-нибудь будете в нашем городе, ужин за мной. Без вопросов.
ru: И ещё. Я записала ваш номер. В телефон и в блокнот. На всякий случай.
en: There was another one. She blinked in that. I'm keeping it for myself.
en: I'm sending you the photo. You deserve to see who you pulled out.
en: And yes. If you're ever in our town, dinner's on me. No questions asked.
en: Oh, and I've saved your number. In my phone and in my notebook. Just in case.

58 Helga -> 200
ru: Ну, пара вопросов. Я всё-таки Хельга.
ru: Например: как вас зовут. С этого и начнём.
en: Well, a couple of questions. I'm still Helga.
en: For instance: what's your name. We'll start with that.

59 Helga -> 902
ru: Всё. Едем. Мул, не подведи.
ru: Вера уже пристегнулась. Сама. Первый раз в жизни.
en: Right. We're off. Come on, Mule.
en: Vera's already fastened her seatbelt. By herself. First time in her life.

902 Helga ENDING SUCCESS
ru: Она уснула на заднем сиденье, не доехав до трассы. Спасибо вам.
en: She was asleep on the back seat before we reached the main road. Thank you.

60 MainNpc -> 61
ru: пешком. да. ноги сами идут
ru: хельга едет за мной со скоростью пешехода и моргает фарами
ru: под ногами гравий хрустит, как сахар
ru: ноги помнят, как бегали ночью. а теперь идут. просто идут
en: walking. yes. my legs are doing it on their own
en: helga's driving behind me at walking pace and flashing her headlights
en: the gravel crunches underfoot like sugar
en: my legs remember running in the night. and now they're walking. just walking

61 MainNpc -> 190
ru: ночью эта дорога была самым страшным местом на земле
ru: а сейчас на ней лужи, и в каждой небо
ru: в одной луже отражается ель. та самая. верхушкой вниз
ru: на обочине лежит чья-то шапка. оранжевая. его. потерял, пока его вели
en: last night this road was the scariest place on earth
en: and now it's all puddles, with the sky in every one
en: one puddle's got the spruce in it. that spruce. upside down
en: there's a hat lying on the verge. orange. his. he lost it while they were leading him away

62 MainNpc PHOTO DawnRoad -> 63
ru: смотри
en: look

63 MainNpc -> 64
ru: вон там я шла от погреба. там ель, на которую я лезла
ru: а там, за поворотом, двор гробовщика. старик афанасий уже снова на крыльце и машет мне, как будто и не уходил никуда этой ночью
ru: собака бежит ко мне. та самая предательница. виляет хвостом
ru: «с добрым утром!» — кричит афанасий. — «я ж говорил: без имени не хоронят!»
en: over there's where i came from the cellar. there's the spruce i climbed
en: and there, past the bend, the undertaker's yard. old afanasy's back on his porch already, waving at me, as if he'd never been out all night
en: the dog's running to me. the same traitor. wagging her tail
en: "morning!" he shouts. "told you: no burying without a name!"

64 Player -> 65 | 66
ru: Помаши ему в ответ. | Скажи ему, что гроб не понадобился.
en: Wave back. | Tell him the coffin won't be needed.
react 0 Magpie Like 1
react 1 Magpie Lol 1

65 MainNpc -> 67
ru: помахала
ru: он кричит: «все живы! ну и ладно, успеется!»
ru: собака его выскочила за калитку. лает. радостно. предательница помнит меня
ru: он кричит вслед: «гроб пущу на скворечники! сорок штук выйдет!»
en: waved
en: he's shouting: "everyone alive! oh well, no hurry!"
en: his dog's shot out of the gate. barking. happily. the traitor remembers me
en: he shouts after me: "i'll make the coffin into birdhouses! that's forty of them!"

66 MainNpc -> 67
ru: крикнула
ru: он смеётся: «гроб не пропадёт. дрова тоже нужны!»
ru: а потом добавляет: «а имя на крышке всё-таки напишу. твоё. лет через семьдесят. по заказу»
ru: я смеюсь так, что хельга сигналит
en: shouted it
en: he laughs: "the coffin won't go to waste. firewood's always wanted!"
en: and then he adds: "i'll still write a name on the lid, mind. yours. in seventy years or so. to order"
en: i laugh so hard helga hoots the horn

67 MainNpc -> 68
ru: всё, 1%
ru: я дойду до поворота и сяду в мула
ru: а ты... спасибо. за ночь. за дорогу
ru: ноги сами идут. а голова уже дома, в ванной, под горячей водой
en: that's it, 1%
en: i'll get to the bend and climb into the mule
en: and you... thank you. for the night. for the road
en: my legs are walking on their own. and my head's already home, in the bath, under hot water

68 MainNpc -> 901
ru: я тебе потом позвоню. с нормального телефона. и спрошу, как тебя зовут
ru: и расскажу тебе всё. медленно. с самого начала. с неправильной цифры
en: i'll call you later. from a proper phone. and ask your name
en: and tell you everything. slowly. from the very start. from the wrong digit

901 MainNpc ENDING SUCCESS
ru: солнце встало. дорога домой
en: the sun's up. the road home

170 MainNpc -> 171
ru: лейтенант принёс нам чай. в пластиковых стаканчиках. сел рядом на обочину
ru: сказал: «я тоже буду слушать. мне можно?»
ru: ему можно
en: the lieutenant brought us tea. in plastic cups. sat down next to us on the verge
en: said: "i'll listen too. is that allowed?"
en: it's allowed

171 MainNpc -> 172
ru: матвей гордеевич пришёл от скорой. в одеяле, как индеец. сел с другой стороны
ru: мы сидим вчетвером на обочине и слушаем лес. как в театре
en: matvey gordeevich came over from the ambulance. wrapped in a blanket like a chief. sat down on my other side
en: the four of us are sitting on the verge listening to the forest. like at the theatre

172 RealForester -> 173
ru: Вон тот, на ёлке, самец. Третий год поёт. Я его по голосу знаю.
ru: А вон та, что отвечает, — молодая. Первую весну. Ну, осень.
ru: Ты, дочка, пиши в свой дневник. Я диктовать буду.
en: That one, up the spruce, is a male. Third year he's been singing. I know him by his voice.
en: And the one answering, she's young. Her first spring. Well, autumn.
en: You write it in that diary of yours, girl. I'll dictate.

173 MainNpc -> 174
ru: он диктует, я пишу. хельга держит мне телефон, чтобы светил
ru: «самец, третий год. самка, сеголетка. ещё самец, хрипит, простыл»
ru: у меня в руках самая точная перепись латунного вьюрка за сорок лет
ru: лейтенант тоже пишет. в протокол. «свидетель слушает птиц». честно пишет
en: he dictates, i write. helga's holding my phone for the light
en: "male, third year. female, this year's. another male, hoarse, caught a cold"
en: i'm holding the most accurate brassfinch census in forty years
en: the lieutenant's writing too. in his report. "witness is listening to birds". honestly, he is

174 Helga -> 175
ru: Я медсестра, а не орнитолог. Но я считаю: тринадцать голосов.
ru: Двенадцать — её. Тринадцатый — тот, что прилетел сам. Я проверила. Два раза.
en: I'm a nurse, not an ornithologist. But I'm counting: thirteen voices.
en: Twelve are hers. The thirteenth is the one that came by itself. I checked. Twice.

175 MainNpc -> 176
ru: тринадцатый. дикий. он жил тут всё это время. и его никто не поймал
ru: значит, их больше, чем думали. значит, ещё не поздно
ru: матвей гордеевич говорит: «весной гнёзда посчитаем. приезжай»
ru: я говорю: «приеду». и знаю, что приеду
en: the thirteenth. a wild one. it's been living here all along. and nobody caught it
en: so there are more than anyone thought. so it isn't too late
en: matvey gordeevich says: "we'll count the nests in spring. come"
en: i say: "i will". and i know i will

176 MainNpc -> 43
ru: солнце вылезло над ельником. они замолчали. все разом, как по команде
ru: утренний концерт окончен. лейтенант хлопнул в ладоши. один раз. тихо
en: the sun's come up over the spruces. they've stopped. all at once, as if on cue
en: the morning concert's over. the lieutenant clapped. once. softly

200 Helga -> 201
ru: Она спит. Прямо так, на плече у меня, пока мы стоим. Я не шевелюсь. Пишу одной рукой.
ru: Можно я вам кое-что скажу? Пока она не слышит.
ru: Ресницы в хвое. Как у ребёнка после улицы.
en: She's asleep. Just like that, on my shoulder, while we're standing here. I'm not moving. Typing one-handed.
en: Can I tell you something? While she can't hear.
en: Pine needles in her eyelashes. Like a child coming in from playing outside.

201 Player -> 202 | 203
ru: Конечно. | Только если без пунктов.
en: Of course. | Only if there are no numbered points.
react 0 Helga Like 1
react 1 Helga Lol 1

202 Helga -> 204
ru: Я ночью стояла у шлагбаума заповедника и думала: если с ней что-то случится, я себе не прощу, что отпустила.
ru: А потом думала: а если бы не отпустила, она бы поехала всё равно. Одна. Без меня и без вас.
en: Last night I stood at the reserve barrier thinking: if anything happens to her, I'll never forgive myself for letting her go.
en: And then I thought: if I hadn't let her, she'd have gone anyway. Alone. Without me and without you.

203 Helga -> 204
ru: Без пунктов. Попробую. Это трудно.
ru: Я ночью стояла у шлагбаума и думала, что я её потеряла. Вот. Без пунктов.
en: No points. I'll try. It's hard.
en: Last night at the barrier I thought I'd lost her. There. No points.

204 Helga -> 205
ru: Я всю ночь думала, что вы — самое слабое место в этой истории. Чужой человек, случайный номер.
ru: А оказались самым крепким местом. Один раз ответили — и потом никуда не делись. Это редко. Я знаю, я в приёмном работаю.
en: All night I thought you were the weakest link in this story. A stranger, a random number.
en: And you were the strongest. You answered once and then you didn't leave. That's rare. I know, I work in A&E.

205 Helga -> 206
need knows_brother
ru: Рудакова-младшего, кстати, отстранили. Лейтенант сказал, там ещё на три дела хватит. Я отдала им свой блокнот. Весь.
ru: Там каждое ваше сообщение с временем. Теперь это показания. Вы свидетель, поздравляю.
en: Rudakov junior's been suspended, by the way. The lieutenant says there's enough for three more cases. I gave them my notebook. All of it.
en: Every one of your messages is in there with the time. It's evidence now. You're a witness, congratulations.

206 Helga -> 207
ru: Всё. Она просыпается. Мул прогрет. Я больше не медсестра до понедельника.
en: That's it. She's waking up. The Mule's warm. I'm off duty till Monday.

190 MainNpc -> 191
ru: слева, над лесом, торчит пожарная вышка. маленькая отсюда. как спичка
ru: там мой погреб. девять ступенек. четырнадцать банок. пятнадцать с той, что с именем
ru: при свете она совсем не страшная. просто ржавая вышка
en: off to the left, above the trees, the fire tower sticks up. tiny from here. like a match
en: that's where my cellar is. nine steps. fourteen jars. fifteen with the one with the name
en: in daylight it isn't scary at all. just a rusty tower

191 MainNpc -> 192
ru: хельга опустила стекло: «ты куда смотришь?» — «туда, откуда я вышла»
ru: она посмотрела тоже. долго. а потом сказала: «я бы этот погреб сожгла»
ru: а я бы оставила. пусть там огурцы стоят. девятнадцатого года. матвея гордеевича
en: helga wound her window down: "what are you looking at?" "the place i got out of"
en: she looked too. a long time. then she said: "i'd burn that cellar down"
en: and i'd leave it. let the pickles stand there. twenty nineteen. matvey gordeevich's

192 MainNpc -> 193
ru: дальше болото. при свете видно, что по нему идёт настоящая гать. из жердей. в ста метрах от того места, где я ползла
ru: в ста метрах. вот же вальдшнеп
ru: смеюсь. громко. хельга жмёт на клаксон, мул сипит, как гусь
en: further on there's the bog. in daylight you can see a proper causeway across it. made of poles. a hundred metres from where i was crawling
en: a hundred metres. oh, cuckoo it
en: i'm laughing. out loud. helga's leaning on the horn, the mule wheezes like a goose

193 MainNpc -> 194
ru: ель, на которую я лезла. внизу на коре остались мои следы смолой. и клок от куртки
ru: снимать не буду. пусть висит. это теперь ориентир. «вторая ель от болота, где висит клок веры»
en: the spruce i climbed. down at the bottom of the bark there are my resin prints. and a tuft of my jacket
en: i won't take it down. let it hang there. it's a landmark now. "the second spruce from the bog, where a bit of vera's hanging"

194 Player -> 195 | 196
ru: Отметь её на карте. Для будущих орнитологов. | Помаши ей. Она тебя вывела.
en: Mark it on the map. For future ornithologists. | Wave to it. It got you out.
react 0 Magpie Like 1
react 1 Magpie Heart 1

195 MainNpc -> 197
ru: отметила. в телефоне, пока проценты есть. «ель сороки». вот и у меня своё место на карте
ru: научник скажет: ненаучно. а я скажу: полевые данные
en: marked it. on my phone, while there's still battery. "magpie's spruce". so i've got a place on the map too
en: my supervisor will say it's unscientific. and i'll say: field data

196 MainNpc -> 197
ru: помахала ели. ель качнула верхушкой. от ветра, конечно. но я считаю — помахала в ответ
ru: хельга из машины: «ты с деревьями разговариваешь?» — «только с теми, кто помог»
en: waved to the spruce. it swayed its top. the wind, of course. but i'm counting that as a wave back
en: helga from the car: "are you talking to trees now?" "only the ones that helped"

197 MainNpc -> 62
ru: дорога делает поворот. за поворотом солнце. прямо в лужи
ru: и в каждой луже по солнцу. я иду по солнцам
ru: хельга едет сзади и не торопит. первый раз в жизни не торопит
en: the road bends. beyond the bend, the sun. right into the puddles
en: and a sun in every puddle. i'm walking on suns
en: helga's driving behind and not hurrying me. first time in her life

207 MainNpc -> 208
ru: я проснулась. у хельги на плече мокрое пятно. это я
ru: она говорит, я храпела. я не храплю. я дышу с выражением
ru: телефон у неё в руке. мой лежит в кармане, тёплый и почти мёртвый
ru: хельга говорит, пока я спала, над мулом пролетел вьюрок. она его узнала. «медный, как ты говорила»
ru: хельга. узнала вьюрка. это конец света. или начало
en: i woke up. there's a wet patch on helga's shoulder. that's me
en: she says i was snoring. i don't snore. i breathe expressively
en: the phone in her hand is hers. mine's in my pocket, warm and nearly dead
en: helga says while i was asleep a brassfinch flew over the mule. she knew it. "copper, like you said"
en: helga. recognising a brassfinch. it's the end of the world. or the beginning

208 MainNpc -> 209
ru: пишу тебе с её телефона. она разрешила. сказала: «только без смайликов, я их не держу»
ru: фотка у тебя. это мы. у меня хвоя в волосах, у неё синяки под глазами. красавицы
ru: я её распечатаю и повешу над столом. рядом с дипломом. вместо диплома
ru: она смотрит через плечо и ворчит: «про синяки могла бы и не писать»
en: writing to you from her phone. she said i could. she said: "no emoji, i don't keep them"
en: you've got the photo. that's us. pine needles in my hair, bags under her eyes. a pair of beauties
en: i'll print it and put it up over my desk. next to my diploma. instead of my diploma
en: she's reading over my shoulder grumbling: "you needn't have mentioned the bags"

209 MainNpc -> 59
ru: матвей гордеевич машет нам от скорой. лейтенант машет. даже собака афанасия откуда-то взялась и машет хвостом
ru: весь лес провожает. как будто я тут не одну ночь, а всю жизнь
ru: ладно. садимся. хельга за руль, я — на заднее. спать. как следует
ru: хельга включает радио. там какая-то попса. мы подпеваем. мимо нот, обе
ru: вот так и уезжают из леса. с песней. ну, с попсой
en: matvey gordeevich is waving at us from the ambulance. the lieutenant's waving. even afanasy's dog has turned up from somewhere, wagging her tail
en: the whole forest's seeing us off. as if i'd been here my whole life, not one night
en: right. getting in. helga at the wheel, me in the back. sleep. properly
en: helga turns the radio on. some pop song. we sing along. off key, both of us
en: that's how you leave a forest. with a song. well, with pop
