chapter 05_Forest start 1 prefix c05
# Night path to the forester's house; the voice calling "little bird"; Helga at the barrier (KARMA on Helga).

1 MainNpc MUSIC alone -> 3

3 MainNpc -> 4
ru: тропа. узкая
ru: луна вышла, хоть что-то видно
ru: батарея 7%
ru: иду, как сказал афанасий. эта тропа — к гордеичу
ru: тропа то есть, то нет. как будто её протоптал кто-то, кто часто передумывал
ru: где-то ухает филин. раз. два. считаю его, как банки
en: a path. narrow
en: the moon's out, at least i can see something
en: battery 7%
en: following afanasy's directions. he said this path goes to gordeich's
en: the path comes and goes. like it was trodden by someone who kept changing their mind
en: somewhere an eagle owl's hooting. one. two. counting him like the jars

4 MainNpc -> 5
ru: знаешь, что смешно
ru: я приехала сюда ради одной птицы
ru: латунный вьюрок. медная грудка, поёт на рассвете. их почти не осталось
ru: я хотела стать первой, кто запишет её песню на рассвете
ru: хельга хотела поехать со мной. я её не взяла. хотела сама. чтобы было только моё
ru: вот и моё. погреб, гробы, болото. всё моё
en: you know what's funny
en: i came out here for one bird
en: the brassfinch. brass-coloured breast, sings at dawn. there are hardly any left
en: i wanted to be the first to record its dawn song
en: helga wanted to come with me. i didn't let her. i wanted to do it myself. so it would be mine alone
en: well, it's mine all right. the cellar, the coffins, the marsh. all mine

5 MainNpc ADD_NOTE magpie_brassfinch -> 6

6 Player -> 7 | 8
ru: Расскажи о нём. | Сейчас не до птиц.
en: Tell me about it. | This isn't the time for birds.
react 0 Magpie Heart 2
react 1 Magpie Dislike -1

7 MainNpc -> 9
ru: он маленький, с ладонь
ru: поёт три ноты вверх и одну вниз. как будто спрашивает
ru: я три года мечтала записать эту песню
ru: грудка — как начищенная латунь. отсюда и имя
ru: последний раз его записали в восемьдесят шестом. на плёнку. плохо
en: it's tiny, fits in your palm
en: sings three notes up and one down. like it's asking a question
en: i've dreamed of recording that song for three years
en: a breast like polished brass. that's where the name comes from
en: the last time anyone recorded it was in eighty-six. on tape. badly

8 MainNpc -> 9
ru: для птиц всегда есть время
ru: ладно. иду молча
ru: но если я перестану думать о птицах, я начну думать о нём
ru: а о нём я думать не хочу. совсем
ru: иду. под ногами мох, не хрустит. хорошо
en: there's always time for birds
en: fine. walking in silence
en: but if i stop thinking about birds, i'll start thinking about him
en: and i don't want to think about him. at all
en: walking. moss underfoot, no crunching. good

9 MainNpc -> 10
ru: а в сарае у лесника их штук двенадцать. в клетках
ru: теперь понимаешь, за что он меня?
ru: они бьются о прутья, когда он подходит
ru: я видела их сквозь щель в доске. двенадцать медных пятнышек в темноте
ru: двенадцать. я считала. конечно, я считала
en: and in the forester's shed there were about a dozen of them. in cages
en: now do you get why he did this to me?
en: they beat against the bars when he comes near
en: i saw them through a crack in the planks. twelve copper spots in the dark
en: twelve. i counted. of course i counted

10 Player -> 11 | 12
ru: Он ими торгует. | Ты увидела слишком много.
en: He's selling them. | You saw too much.
react 0 Magpie Like 1
react 1 Magpie Like 1

11 MainNpc -> 13
ru: да. и «покупатель» приедет завтра
ru: двенадцать птиц. это почти все, какие остались
ru: продать их — это как сжечь последнюю книгу. чтобы погреться
ru: за каждую — как за машину. за двенадцать — как за дом
en: yes. and the "buyer" comes tomorrow
en: twelve birds. that's nearly all the population there is left
en: selling them is like burning the last copy of a book. to keep warm
en: each one's worth a car. twelve are worth a house

12 MainNpc -> 13
ru: да. и фотки этих клеток у меня в телефоне
ru: клетки. номер его машины. и сам он у сарая, в профиль
ru: я для него не девочка с биноклем. я свидетель
ru: телефон в кармане стал тяжёлым. как камень
en: yes. and the photos of those cages are on my phone
en: the cages. his car's number plate. and him by the shed, side on
en: to him i'm not a girl with binoculars. i'm a witness
en: the phone in my pocket's gone heavy. like a stone

13 MainNpc MUSIC no -> 14

14 MainNpc KEY_POINT -> 15
ru: тсс
ru: кто-то идёт. ветки хрустят. не зверь. зверь так не ходит
en: shh
en: someone's coming. twigs snapping. not an animal. animals don't walk like that

15 VoiceForester -> 16
ru: Пти-и-ичка!
ru: Ау-у! Выходи, замёрзнешь!
ru: Я же слышу, как ты дышишь!
en: Little bi-i-ird!
en: Yoo-hoo! Come on out, you'll freeze!
en: I can hear you breathing!

16 MainNpc -> 17
ru: голос ласковый. от этого ещё страшнее
ru: он в лесу. где-то слева
ru: фонарь мелькает между стволами
ru: я присела за куст. не дышу
ru: прижалась к стволу. кора холодная. я тоже
ru: я слышу, как он идёт. хрустит. а у меня даже не хрустит
en: a gentle voice. that makes it worse
en: he's in the forest. somewhere to the left
en: a torch flickering between the trunks
en: i've crouched behind a bush. not breathing
en: pressed myself to a trunk. the bark's cold. so am i
en: i can hear him walking. crunching. and i'm not even crunching

17 VoiceForester -> 18
ru: Я тебе чаю налью! С мёдом!
ru: Кто тебе ещё поможет, кроме меня?
ru: А медведь тебе поможет? А волк?
ru: Я ведь добрый. Меня все тут любят.
en: I'll make you tea! With honey!
en: Who else is going to help you but me?
en: Will a bear help you? A wolf?
en: I'm a kind man. Everyone here loves me.

18 Player -> 19 | 20
ru: Не отвечай. Уходи вправо. | Крикни ему что-нибудь, собьёшь с толку.
en: Don't answer. Go right. | Shout something to throw him off.
react 0 Magpie Like 1
react 1 Magpie Dislike -2

19 MainNpc -> 23
ru: ухожу вправо. тихо-тихо
ru: по мху. по шишкам. по своему страху
en: going right. quiet as a mouse
en: over the moss. over the cones. over my own fear

20 MainNpc -> 21
ru: крикнула ему: «я у ручья!»
ru: а сама...
ru: он идёт прямо на меня. быстро
ru: глупо. очень глупо. он не глупее меня
en: i shouted "i'm by the stream!"
en: and then...
en: he's coming straight at me. fast
en: stupid. very stupid. he's no more stupid than i am

21 Player -> 22 | 24
ru: Тогда и правда беги к ручью. Вода скроет шаги! | Замри. Может, пройдёт мимо.
en: Then run for the stream for real. The water will hide your steps! | Freeze. Maybe he'll walk past.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

22 MainNpc -> 23
ru: бегу по воде
ru: ледяная. шаги за спиной отстают
ru: ручей громкий. он меня прячет
en: running through the water
en: ice cold. the steps behind me are falling back
en: the stream's loud. it's hiding me

24 MainNpc -> 900
ru: замерла
ru: фонарь бьёт прямо в глаза
ru: глаза слепит. я не вижу ничего, кроме света
en: frozen
en: the torch is right in my eyes
en: the light's blinding me. i can't see anything but the glare

900 MainNpc ENDING FAIL
ru: «вот ты где, птичка»
en: "there you are, little bird"

23 MainNpc -> 25
ru: голос дальше
ru: ушёл в другую сторону
ru: сердце колотится так, что, кажется, он слышит
ru: жду. считаю деревья. семь сосен, две берёзы, одна я
en: the voice is further away
en: he went the other way
en: my heart's pounding so hard i think he can hear it
en: waiting. counting trees. seven pines, two birches, one me

25 MainNpc MUSIC alone -> 26
26 Helga ONLINE true -> 27
ru: Хельга в сети
en: Helga is online

27 Helga -> 780
ru: Я у поворота на заповедник. Шлагбаум и ни души.
ru: На шлагбауме замок. Я его сфотографировала. На всякий случай. Я теперь всё фотографирую.
en: I'm at the turn-off for the reserve. A barrier and not a soul.
en: There's a padlock on the barrier. I took a picture of it. Just in case. I photograph everything now.

780 Helga PHOTO CarNight -> 781
ru: Мул на аварийке
en: The Mule, hazards on

781 Helga -> 28
ru: Где она?
ru: Пишите. Я жду. Я вся — ожидание.
en: Where is she?
en: Text me. I'm waiting. I'm nothing but waiting.

28 Player -> 29 | 30
ru: В лесу за двором гробовщика. Лесник её ищет. | Не знаю точно. Где-то в лесу.
en: In the forest past the undertaker's yard. The forester's hunting for her. | Not sure. Somewhere in the forest.
react 0 Helga Like 1
react 1 Helga Dislike -1

29 Helga -> 31
ru: Так. Я ещё раз позвонила в районную полицию.
ru: Фамилию дежурного назвала. Сказала, что записываю каждое его слово. Он обиделся.
ru: Теперь они хотя бы знают, что есть гробовщик, лесник и лес. Это уже адрес.
ru: Знаете, что мне ответили? «Гражданочка, не кричите». Я не кричала. Я ПИСАЛА ЗАГЛАВНЫМИ.
en: Right. I've called the district police again.
en: I gave them the duty officer's name. Said I was writing down every word he says. He was offended.
en: Now at least they know there's an undertaker, a forester and a forest. That's practically an address.
en: You know what they said? "Now then, madam, no shouting". I wasn't shouting. I was WRITING IN CAPITALS.

30 Helga -> 31
ru: «Где-то в лесу». Великолепно.
ru: Я в машине с картой заповедника. На ней лес. Весь. Спасибо.
ru: Попробуйте ещё раз. Что она видит? Что слышит? Я медсестра, а не гадалка.
ru: Ладно. Где-то в лесу, где-то лесник. Это хотя бы честно.
en: "Somewhere in the forest." Marvellous.
en: I'm in the car with a map of the reserve. It shows forest. All of it. Thank you.
en: Try again. What can she see? What can she hear? I'm a nurse, not a fortune-teller.
en: Fine. Somewhere in a forest, somewhere a forester. At least it's honest.

31 Helga ENDING KARMA

751 Helga -> 771
set helga_driving
set helga_notebook
ru: Слушайте, я не знаю, кто вы.
ru: Вы пишете мне обрывки, а она там одна.
ru: Поэтому сделаем так. Я еду по лесной дороге сама, медленно, и с дороги никуда не сворачиваю. А вы пишете мне толком, где она. Каждые десять минут.
ru: И ещё. Проверим вас. Какого цвета у неё рюкзак? Не знаете. А он знает. Он его потрошил.
ru: Я не говорю, что вы с ним. Я говорю, что не знаю, что вы не с ним.
ru: Так что каждое ваше слово я записываю. В блокнот. С временем. Привычка с работы.
ru: Если с ней что-то случится, этот блокнот первым делом получит полиция.
ru: А если выяснится, что вы ей и правда помогаете, я перед вами извинюсь. Письменно. В этом же блокноте.
ru: Я не злая. Я ночная. Ночью я никому не верю, кроме приборов.
ru: И последнее: не пишите ей ничего, что не написали бы мне. Я потом прочитаю. Всё.
ru: Поехала. Медленно. С блокнотом на коленях.
en: Listen, I don't know who you are.
en: You send me scraps, and she's out there alone.
en: So here's how it goes. I'm driving up the forest road myself, slowly, and I'm not leaving the road for anything. And you tell me properly where she is. Every ten minutes.
en: And another thing. Let's test you. What colour is her rucksack? You don't know. He does. He's been through it.
en: I'm not saying you're with him. I'm saying I don't know that you aren't.
en: So I'm writing down every word you say. In a notebook. With the time. A habit from work.
en: If anything happens to her, this notebook goes to the police first thing.
en: And if it turns out you really are helping her, I'll apologise to you. In writing. In this same notebook.
en: I'm not nasty. I'm nocturnal. At night I trust nobody but the monitors.
en: And one last thing: don't write her anything you wouldn't write to me. I'll read it later. All of it.
en: Off I go. Slowly. With my notebook on my knee.

771 Helga ADD_NOTE helga_notebook -> 32

752 Helga -> 760
set helga_driving
ru: Полиция обещала машину «к утру».
ru: Поеду по лесной дороге сама, сколько Мул протянет.
ru: Мул старый, но упрямый. Как я. Мы с ним друг друга понимаем.
ru: Бензина полбака. Запаска лысая. Термос полный. Жить можно.
ru: Вы пишите мне, где она. Я — вам, где я. Так мы её и зажмём между нами. Как в прятках.
ru: Только в прятки с фонарём и браконьером я ещё не играла.
ru: План простой. 1. Доехать. 2. Найти. 3. Увезти. Пункт четыре — наорать — после.
ru: Если увидите на карте что-то, похожее на дорогу, — это, скорее всего, канава. Я проверю.
ru: Связь у меня тут на одну палочку, как у неё. Мы с ней теперь на равных.
ru: Всё. Поехала. Пишите мне всё, даже ерунду.
en: The police promised a car "by morning".
en: I'll drive up the forest road myself, as far as the Mule will go.
en: The Mule's old but stubborn. Like me. We understand each other.
en: Half a tank. The spare's bald. The thermos is full. We'll live.
en: You text me where she is. I text you where I am. That way we'll box her in between us. Like hide and seek.
en: Only I've never played hide and seek with a torch and a poacher before.
en: The plan's simple. 1. Get there. 2. Find her. 3. Take her away. Point four, shouting, comes afterwards.
en: If you see anything on the map that looks like a road, it's probably a ditch. I'll check.
en: I've got one bar of signal here, same as her. We're even now.
en: That's it. Driving. Text me everything, even nonsense.

753 Helga -> 37
set helga_driving
ru: Знаете что. За всю эту ночь толк вышел только от вас.
ru: Я еду по лесной дороге прямо сейчас. Скажите ей: я близко.
ru: Она в детстве пряталась от грозы в шкафу. А я сидела снаружи и рассказывала ей, что это просто облака ругаются.
ru: Вот и сейчас. Вы там, с ней, внутри. А я снаружи. Рассказывайте ей что-нибудь. Что угодно. Она от этого успокаивается.
ru: И ещё. Я вас, кажется, поначалу обидела. Это я от страха. Я, когда боюсь, говорю как главврач.
ru: Всё. Еду. Фары на дальний.
ru: Передайте ей: Мул едет. Мул не подведёт. Мул, между прочим, меня ещё ни разу не подвёл. Почти.
ru: Вы знаете, как она вас называет? «Неизвестный номер». Таким голосом, каким она говорит «вьюрок».
ru: Я не ревную. Я медсестра, я выше этого. Почти.
ru: Всё. Мул, вперёд.
en: You know what. You're the first person tonight who's done anything useful.
en: I'm driving up the forest road right now. Tell her I'm close.
en: When she was little she hid from thunderstorms in the wardrobe. And I sat outside telling her it was just clouds having a row.
en: It's like that now. You're in there with her. I'm outside. Tell her things. Anything. It calms her down.
en: And another thing. I think I was rude to you at first. That was fear. When I'm scared I talk like the head of the hospital.
en: That's it. Driving. Headlights on full.
en: Tell her: the Mule's coming. The Mule won't let her down. The Mule's never once let me down, actually. Well, hardly ever.
en: Do you know what she calls you? "The stranger". In the voice she uses for "brassfinch".
en: I'm not jealous. I'm a nurse, I'm above that. Nearly.
en: That's it. Mule, forward.

32 Helga KEY_POINT -> 33
need helga_notebook
ru: И ещё одно. Я снова звоню в районный отдел. Дежурному.
ru: И на этот раз скажу им точно, где она. По вашим словам. Пусть едут прямо туда.
ru: Если вы ей и правда помогаете, вы не будете против. Ну?
en: One more thing. I'm ringing the district station again. The duty officer.
en: And this time I'm telling them exactly where she is. Going by what you've told me. Let them drive straight there.
en: If you really are helping her, you won't mind. Well?

33 Player -> 34 | 36
ru: Звоните. Скажите им точно, где она. | Скажите, что она жива. А где — не говорите.
en: Ring them. Tell them exactly where she is. | Tell them she's alive. Not where.
react 0 Helga Like 1
react 1 Helga Dislike -1

34 Helga -> 35
ru: Вот. Наконец-то вы говорите как нормальный человек.
ru: Звоню. Дежурный тот же, что вечером. Записал всё: тропа от гробовщика, дом лесника, с какой стороны она подходит.
ru: Сказал, перезвонит. Перезвонил через минуту. Спросил, одна ли она. Два раза спросил.
ru: Может, я зря на них ругалась.
en: There. At last you sound like a normal person.
en: Calling. Same duty officer as this evening. He took it all down: the path from the undertaker's, the forester's house, which side she's coming from.
en: Said he'd ring back. Rang back within a minute. Asked if she's alone. Asked twice.
en: Maybe I was wrong to shout at them.

35 MainNpc -> 900
ru: тихо. голос больше не зовёт
ru: и тут за спиной хрустнула ветка. не там, где он звал. там, откуда я иду
ru: он знал, с какой стороны. откуда он знал?? это знали только хельга и полиция
en: quiet. the voice has stopped calling
en: then a twig snapped behind me. not where he was calling from. where i'm coming from
en: he knew which side. how did he know?? only helga and the police knew that

36 Helga -> 760
need helga_notebook
ru: «А где — не говорите». Прекрасно. Именно так говорят люди, которым есть что скрывать.
ru: Или люди, которые знают что-то, чего не знаю я.
ru: Ладно. Скажу дежурному, что она жива и что я еду сама. Больше ни слова.
ru: Это я тоже записала. С временем. Если вы правы, потом объясните мне почему.
en: "Not where." Lovely. That's exactly what people with something to hide say.
en: Or people who know something I don't.
en: Fine. I'll tell the duty officer she's alive and I'm driving up myself. Not a word more.
en: That's written down too. With the time. If you're right, you can explain to me why. Later.

37 Helga KEY_POINT -> 38
need !helga_notebook
ru: Слушайте. Я почти у развилки, там поворот к дому лесника.
ru: Давайте я ей посигналю. Три раза, как всегда сигналю у нашего подъезда, когда за ней заезжаю. Она узнает.
ru: Пусть знает, что я рядом. Ей сейчас это нужнее всего.
en: Listen. I'm nearly at the fork, where you turn off for the forester's house.
en: Let me give her a honk. Three times, the way I always do outside our building when I pick her up. She'll know it.
en: She should know I'm close. That's what she needs most right now.

38 Player -> 39 | 41
ru: Сигнальте. Ей нужно вас услышать. | Никаких гудков. Он слушает лес.
en: Go on, honk. She needs to hear you. | No horn. He's listening to the whole forest.
react 0 Helga Heart 1
react 1 Helga Thinking 0

39 Helga -> 40
ru: Сигналю.
ru: Раз. Два. Три. Эхо пошло по всему лесу.
ru: Напишите ей: это я. Это Мул.
en: Honking.
en: One. Two. Three. The echo's gone all through the forest.
en: Tell her: it's me. It's the Mule.

40 MainNpc -> 901
ru: гудок. три раза. это хельга!! это мул!
ru: бегу на звук. через кусты, напрямик, к дороге
ru: голос в лесу тоже замолчал. и тоже пошёл на звук
ru: на дороге фары. две. я выбегаю прямо под них
ru: это не мул. у мула одна фара
en: a horn. three times. it's helga!! it's the mule!
en: running towards it. through the bushes, straight for the road
en: the voice in the woods has gone quiet too. and it's heading for the sound as well
en: headlights on the road. two of them. i run straight out into them
en: it's not the mule. the mule's only got one headlight

901 MainNpc ENDING FAIL
ru: «а вот и птичка. громкая у тебя подружка, за версту слыхать»
en: "well, here's our little bird. loud friend you've got, heard her a mile off"

41 Helga -> 760
ru: Никаких гудков. Да. Вы правы, а я дура.
ru: Рука уже лежала на руле. Прямо на кнопке.
ru: Еду дальше на ближнем. Тихо, как мышь. Как мышь с одной фарой.
ru: Передайте ей: Мул рядом, просто молчит. Как она тогда в шкафу.
en: No horn. Yes. You're right and I'm an idiot.
en: My hand was already on the wheel. Right on the button.
en: Driving on, dipped lights. Quiet as a mouse. A mouse with one headlight.
en: Tell her: the Mule's close, it's just keeping quiet. Like her in the wardrobe that time.

760 Helga ADD_NOTE helga_flat -> 761

761 Helga -> 762
ru: Мы с ней дружим со школы и снимаем одну квартиру. Она таскает домой раненых голубей.
ru: Если с ней что-то случится, я...
ru: Неважно. Пишите мне.
ru: Однажды она принесла домой ворону со сломанным крылом. Ворона прожила у нас месяц и украла мои серьги.
ru: Я ворону простила. Веру прощу тоже. Когда найду.
en: We've been friends since school, and we share a flat. She brings injured pigeons home.
en: If anything happens to her, I...
en: Never mind. Keep texting me.
en: Once she brought home a crow with a broken wing. It lived with us a month and stole my earrings.
en: I forgave the crow. I'll forgive Vera too. When I find her.

762 Helga ONLINE false -> 763
ru: Хельга не в сети
en: Helga is offline

763 MainNpc -> 764
ru: впереди дом. с трубой. дымит
ru: дом лесника
ru: пахнет дымом и мёдом
ru: окна жёлтые, уютные. как в сказке. в сказке в таких живёт кто-то нехороший
ru: я подхожу с другой стороны. оттуда, откуда он меня не ждёт
en: a house ahead. chimney. smoke
en: the forester's house
en: smells of smoke and honey
en: yellow windows, cosy. like in a fairy tale. in fairy tales someone bad lives in houses like this
en: i'm coming at it from the other side. the way he won't expect

764 MainNpc PHOTO ForesterHouse -> 765
ru: это он
en: that's it

765 MainNpc -> 766
ru: в окне шевелится занавеска. кто-то смотрит
ru: у крыльца машина. капот, наверное, ещё тёплый
ru: он вернулся раньше меня
ru: а в сарае за домом горит свет
ru: свет в сарае. значит, он там был. с ними
en: the curtain's moving in the window. someone's watching
en: there's a car by the porch. bonnet's probably still warm
en: he got back before me
en: and there's a light on in the shed behind the house
en: a light in the shed. so he's been in there. with them

766 Player -> 767 | 768
ru: Обойди дом. Найди сарай с клетками. | Уходи от дома подальше.
en: Go round the house. Find the shed with the cages. | Get away from the house.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

767 MainNpc -> 769
ru: обхожу...
ru: ступаю по траве у забора. трава мокрая, мягкая
ru: за домом сарай. тот самый. с замком, как у меня на люке
ru: изнутри кто-то шуршит и попискивает. они там
ru: запомнила: замок, щеколда, окно под крышей
en: going round...
en: stepping through the grass by the fence. wet, soft grass
en: behind the house, the shed. that shed. with a padlock like the one on my hatch
en: something's rustling and cheeping inside. they're in there
en: noted: a padlock, a latch, a window under the roof

768 MainNpc -> 769
ru: куда подальше? тропа тут одна, и она ведёт к дому
ru: ладно. обойду по краю
ru: иду вдоль забора, пригибаюсь. собака у него есть? нет. хорошо
ru: краем глаза вижу сарай. и слышу. писк. тонкий
ru: ухожу по краю поляны. от сарая пахнет птичьим кормом
en: away where? there's only one path and it leads to the house
en: fine. i'll go round the edge
en: going along the fence, bent low. has he got a dog? no. good
en: out of the corner of my eye i can see the shed. and hear it. cheeping. thin
en: going round the edge of the clearing. the shed smells of birdseed

769 MainNpc -> 770
ru: стоп
ru: дверь открылась
ru: на крыльце человек с фонарём. машет мне
ru: он меня видит
ru: бежать некуда. за спиной лес, в котором он знает каждую кочку. то есть не знает. но лес — его
en: wait
en: the door's opened
en: a man on the porch with a lantern. waving at me
en: he can see me
en: nowhere to run. behind me the forest where he knows every tussock. well, he doesn't. but it's his forest

770 MainNpc ENDING 06_Forester
ru: «заходи, птичка, не стой на холоде»
en: "come on in, little bird, don't stand out in the cold"
