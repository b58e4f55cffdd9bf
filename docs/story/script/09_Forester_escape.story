chapter 09_Forester_escape start 1 prefix c09
# The run from the forester's house through the night forest: his voice behind, the hollow, the snare,
# Helga on the forest road. Run on to the madman's aerial (10) or turn and face him (11_Final_Forester).

1 MainNpc MUSIC alarm -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: бегу
ru: ветки по лицу. корни. темно как в погребе
ru: за спиной хлопнула дверь. он понял
ru: сердце бьётся в горле. как птица в клетке. как они
ru: сзади его фонарь. шарит по деревьям, как длинная рука
en: running
en: branches in my face. roots. dark as the cellar
en: a door slammed behind me. he knows
en: my heart's beating in my throat. like a bird in a cage. like them
en: his torch behind me. feeling its way over the trees like a long arm

4 VoiceForester -> 5
ru: Птичка-а! Ну куда ж ты, глупая, на ночь глядя!
ru: В лесу волки! Вернись, я не сержусь!
ru: Ну, побегай, побегай. Лес маленький. Всё равно ко мне выйдешь.
en: Little bi-i-ird! Where are you off to, silly thing, at this hour!
en: There are wolves in the woods! Come back, I'm not angry!
en: Go on, run, run. It's a small forest. You'll come out at my door anyway.

5 MainNpc -> 6
ru: волков тут нет. орнитологи знают, кто тут есть
ru: есть он. и фонарь у него мощный
ru: и ещё лоси. лоси тоже есть. но лоси никого в погреб не сажают
ru: я знаю, кто ухает, кто пищит, кто шуршит. а он — нет
en: there are no wolves here. trust an ornithologist to know what lives here
en: there's him. and he's got a powerful torch
en: and elk. there are elk too. but elk don't lock anyone in cellars
en: i know who hoots, who squeaks, who rustles. he doesn't

6 Player -> 7 | 8
ru: Спрячься и пережди. Он пробежит мимо. | Беги к ручью. Вода собьёт след.
en: Hide and wait. He'll run past. | Run for the stream. The water will cover your trail.
react 0 Magpie Like 1
react 1 Magpie Like 1

7 MainNpc -> 9
ru: упавшая ель. под ней яма, вся в хвое
ru: залезла. выключаю экран. ни звука
ru: пахнет грибами и мокрой землёй. и немножко мной
en: a fallen spruce. a hollow under it, full of needles
en: i'm in. turning the screen off. not a sound
en: it smells of mushrooms and wet earth. and a little of me

9 MainNpc WAIT 30 -> 10
ru: Сорока прячется под упавшей елью
en: Magpie is hiding under the fallen spruce

10 MainNpc -> 11
ru: он прошёл в двух шагах
ru: я видела его сапоги. новые. хлюпают
ru: ушёл вниз, к ручью
ru: пахло от него мёдом и бензином. я этот запах теперь всю жизнь помнить буду
ru: я выдохнула, только когда свет пропал совсем
en: he walked past two steps from me
en: i saw his boots. the new ones. squelching
en: he's gone down towards the stream
en: he smelled of honey and petrol. i'll remember that smell my whole life
en: i only breathed out when the light had gone completely

11 Player DO_NOT_PRINT 0 -> 12 | 13
ru: (Ждать молча) | Вылезай и уходи вверх по склону.
en: (Wait in silence) | Get out and head up the slope.
react 0 Magpie Like 1
react 1 Magpie Thinking -1

12 MainNpc -> 14
ru: ты молчишь. правильно. я тоже
ru: досчитала до ста. вылезаю. иду вверх, от ручья
ru: под елью пахнет смолой и мной. мокрой курткой
ru: ползу на локтях. каждая шишка — как выстрел
ru: ничего. выползла. никто не стреляет
en: you're quiet. good. me too
en: counted to a hundred. climbing out. going uphill, away from the stream
en: it smells of resin under the spruce. and of me. a wet jacket
en: crawling on my elbows. every pine cone cracks like a gunshot
en: nothing. i'm out. nobody's shooting

13 MainNpc -> 14
ru: вверх. от ручья. да
ru: колени не гнутся, но ползут
ru: вылезаю. шишки под ладонями, хвоя за шиворотом
ru: внизу у ручья мечется его фонарь. ищет следы на песке
ru: а меня там нет. я наверху. я умная птица
en: uphill. away from the stream. yes
en: my knees won't bend but they're crawling anyway
en: climbing out. cones under my palms, needles down my collar
en: down by the stream his torch is darting about. looking for footprints in the sand
en: and i'm not there. i'm up here. i'm a clever bird

8 MainNpc -> 15
ru: ручей. ледяной. бегу по воде
ru: ног не чувствую. зато следов нет
ru: камни скользкие. падаю на колено. встаю. бегу
en: the stream. ice cold. running in the water
en: can't feel my feet. but no footprints
en: the stones are slippery. down on one knee. up. running

15 VoiceForester -> 16
ru: Вера! Верочка! Я же знаю, как тебя зовут!
ru: И подружку твою знаю! На красненькой машинке! Она тоже в лес поедет, да?
ru: Она ведь тоже птичка? Пусть прилетает. Места всем хватит.
en: Vera! Verochka! I know your name, you know!
en: And your little friend! In the little red car! She'll come out to the woods too, won't she?
en: She's a little bird too, isn't she? Let her fly in. There's room for everyone.

16 MainNpc -> 17
ru: он знает про хельгу
ru: откуда он знает про хельгу
ru: он видел её фото. он знает её машину. он знает, что она едет
ru: я бегу и думаю про мула. про то, что у него одна фара
en: he knows about helga
en: how does he know about helga
en: he's seen her photo. he knows her car. he knows she's coming
en: i'm running and thinking about the mule. about it having only one headlight

17 Player -> 18 | 19
ru: Он блефует. Он что-то видел в твоём рюкзаке. | Не слушай. Главное — не останавливайся.
en: He's bluffing. He saw something in your rucksack. | Don't listen. Just don't stop.
react 0 Magpie Thinking 0
react 1 Magpie Like 1

18 MainNpc -> 14
ru: фото в рюкзаке. мы с хельгой у мула. точно
ru: ненавижу. вылезаю из ручья, иду в гору
ru: значит, он знает, как выглядит мул. значит, хельга для него — мишень
ru: я ей напишу. потом. когда перестану бежать
ru: и хельгу он не получит
en: the photo in my rucksack. me and helga by the mule. of course
en: i hate him. getting out of the stream, going uphill
en: so he knows what the mule looks like. so helga's a target for him
en: i'll text her. later. when i stop running
en: and he's not getting helga

19 MainNpc -> 14
ru: не останавливаюсь. вылезаю из ручья, в гору
ru: не слушаю. в ушах стучит. вода хлюпает под ногами
ru: но «подружку твою знаю» — это я услышала. и не могу разуслышать
ru: хельга. держись там
ru: в гору. в гору. в гору
en: not stopping. out of the stream, uphill
en: not listening. there's a pounding in my ears. water squelching underfoot
en: but "i know your friend", that i heard. and i can't unhear it
en: helga. hold on out there
en: uphill. uphill. uphill

14 MainNpc -> 20
ru: склон. сосны стоят реже. видно небо
ru: и тропа. утоптанная. по ней бежать в три раза быстрее
ru: тропа звериная. кабаны, наверное. кабанам спасибо
ru: в лесу светлее. луна вышла. как назло
en: a slope. the pines are further apart. i can see the sky
en: and a path. well trodden. i could run three times faster on it
en: an animal track. boar, probably. thanks, boar
en: it's lighter in the forest. the moon's out. just my luck

20 MainNpc MUSIC no -> 21

21 MainNpc KEY_POINT -> 22
ru: на тропе что-то блестит. в лунном свете
ru: или мне кажется
en: something's glinting on the path. in the moonlight
en: or i'm imagining it

22 Player -> 23 | 24
ru: Не иди по тропе. Обойди рядом, по лесу. | Некогда. Беги по тропе!
en: Stay off the path. Go round it through the trees. | No time. Run along the path!
react 0 Magpie Like 2
react 1 Magpie Dislike -2

24 MainNpc -> 25
ru: бегу
ru: АЙ
ru: нога!! что-то захлестнуло щиколотку. проволока
ru: я упала. телефон отлетел в мох. нашла
en: running
en: OW
en: my leg!! something's snapped round my ankle. wire
en: i fell. the phone flew off into the moss. found it

25 Player -> 26 | 27
ru: Не вставай. Нащупай узел и ослабь пальцами. | Встань и шагни назад, откуда пришла. Петля ослабнет.
en: Don't get up. Find the knot and loosen it with your fingers. | Stand up and step back the way you came. The noose will slacken.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

27 MainNpc -> 28
ru: встаю. шаг назад
ru: затягивается. сильнее. ещё сильнее
ru: больно-больно-больно. петля затягивается, когда за неё тянешь. это же петля. дура
en: getting up. a step back
en: it's tightening. harder. harder still
en: it hurts it hurts it hurts. a noose tightens when you pull on it. that's what a noose is. idiot

28 VoiceForester -> 900
ru: О, звенит! Попалась птичка в силок.
ru: И не дёргайся, птичка. Силки у меня хорошие, стальные.
en: Oh, there's the bell! The little bird's in the snare.
en: And don't wriggle, little bird. My snares are good ones, steel.

900 MainNpc ENDING FAIL
ru: к проволоке был привязан колокольчик. а я и не слышала
en: there was a bell tied to the wire. i never even heard it

26 MainNpc -> 29
ru: не встаю. пальцы трясутся
ru: нащупала узел. петля... ослабла. вынула ногу!
ru: к проволоке привязан колокольчик. я его зажала в кулаке. не звякнул
ru: нога горит. но нога моя. и на свободе
en: staying down. fingers shaking
en: found the knot. the noose... it's loose. foot's out!
en: there's a bell tied to the wire. i caught it in my fist. it didn't ring
en: my leg's burning. but it's my leg. and it's free

23 MainNpc -> 29
ru: обхожу по лесу. медленно
ru: так и есть: на тропе силок. стальная петля на уровне колена, с колокольчиком
ru: это не на зайца. на зайца не вешают на уровне колена
ru: он ставит их на людей. на меня
en: going round through the trees. slowly
en: i was right: a snare on the path. a steel noose at knee height, with a bell
en: that's not for a hare. you don't set hare snares at knee height
en: he sets them for people. for me

29 MainNpc -> 30
ru: его силки. вьюрков он ловит сетями, а людей — вот этим
ru: и он пойдёт по этой тропе следом за мной
ru: колокольчик маленький, латунный. как вьюрок. какая гадость
en: his snares. nets for the brassfinches, and this for people
en: and he'll come up this path after me
en: the bell's little, brass. like a brassfinch. that's vile

30 Player -> 31 | 32
ru: Переставь силок поперёк тропы. Пусть сам попадётся. | Не трогай. Просто уходи подальше.
en: Move the snare across the path. Let him walk into it. | Don't touch it. Just get far away.
react 0 Magpie Lol 1
react 1 Magpie Like 0

31 MainNpc -> 33
ru: переставила. поперёк, в тень под корнем. колокольчик сняла
ru: пусть знает, каково это
ru: представляю, как он в темноте — хвать за ногу. и носом в мох
ru: нехорошо так думать. орнитологам нельзя. а я думаю
ru: ладно. ухожу. в темноте он не разберёт, где я его переставила
en: moved it. across the path, in the shadow under a root. took the bell off
en: let him see what it feels like
en: i'm picturing him in the dark. snap. face first in the moss
en: it's not nice to think that. ornithologists aren't supposed to. but i'm thinking it
en: right. going. he won't see in the dark where i've moved it to

32 MainNpc -> 33
ru: не трогаю. пусть висит. ухожу
ru: ухожу. но я запомнила место. три берёзы, одна кривая
ru: полиция потом найдёт. пусть у полиции тоже будет экзамен
ru: вешает он, значит, на людей. я запомню
en: not touching it. let it hang. leaving
en: going. but i've memorised the place. three birches, one crooked
en: the police can find it later. let the police have an exam too
en: so he sets them for people. i'll remember that

33 MainNpc MUSIC adventure -> 34

34 Helga ONLINE true -> 35
ru: Хельга в сети
en: Helga is online

35 Helga -> 36
need helga_driving
ru: Я на лесной дороге, Мул ползёт на первой передаче.
ru: Впереди за деревьями прыгает свет фонаря. Это он?
ru: Фары у меня такие, что видно только ближайшие три метра. И эти три метра тоже лес.
en: I'm on the forest road, the Mule is crawling along in first gear.
en: There's a torch bobbing about in the trees ahead. Is that him?
en: My headlights show three metres ahead, no more. And those three metres are forest too.

36 Player -> 37 | 38
ru: Да. И он знает про вас и вашу машину. Погасите фары. | Не знаю. Езжайте дальше, не останавливайтесь.
en: Yes. And he knows about you and your car. Kill your headlights. | I don't know. Keep driving, don't stop.
react 0 Helga Like 2
react 1 Helga Dislike -1

37 Helga -> 39
ru: Погасила. Стою в темноте. Спасибо.
ru: Если он знает про Мула, значит, он рылся в её вещах. Я это запомню.
ru: И вот ещё. Если он знает про Мула, он будет ждать Мула. А Мул без фар — просто куча металла в темноте.
ru: Еду на ощупь. Как в детстве: она пряталась в шкафу от грозы, а я сидела под дверью в темноте.
ru: Всё. Больше не пишу, пока не остановлюсь.
en: Off. Sitting in the dark. Thank you.
en: If he knows about the Mule, he's been through her things. I'll remember that.
en: And another thing. If he knows about the Mule, he'll be waiting for the Mule. And the Mule without headlights is just a heap of metal in the dark.
en: Driving by feel. Like when we were kids: her hiding in the wardrobe from thunderstorms, me sitting outside in the dark.
en: That's it. No more texts till I stop.

38 Helga -> 39
ru: «Не знаю» — ваше любимое выражение.
ru: Ладно. Еду. Медленно.
ru: Медленно — и с фарами. Если он там, пусть видит, что я еду. Пусть знает, что она не одна.
ru: Это не смелость. Это злость. У меня от злости руки не трясутся.
ru: Если что — я на лесной дороге. Мул красный, его видно.
en: "I don't know" seems to be your favourite phrase.
en: Fine. I'm driving. Slowly.
en: Slowly, with my headlights on. If he's there, let him see me coming. Let him know she isn't alone.
en: It isn't courage. It's anger. Anger stops my hands shaking.
en: If anything happens, I'm on the forest road. The Mule's red, you can see it.

39 Helga -> 40
ru: Куда ей выходить? Скажите, и я буду там.
ru: Я серьёзно. Куда угодно. Хоть в болото. Я приеду.
en: Where should she come out? Tell me and I'll be there.
en: I mean it. Anywhere. Even a marsh. I'll come.

40 Player -> 41 | 42
ru: Пока не знаю. Я напишу, как только она найдёт место. | Ждите на дороге. Не лезьте в лес.
en: I don't know yet. I'll text as soon as she finds a place. | Wait on the road. Stay out of the forest.
react 0 Helga Like 1
react 1 Helga Like 1

41 Helga ONLINE false -> 43
ru: Хельга не в сети
en: Helga is offline

42 Helga -> 41
ru: В лес я и не собиралась. Я не сумасшедшая. В отличие от некоторых.
ru: Ладно. Стою на дороге. Если что — сигналю три раза.
en: I had no intention of going into the forest. I'm not mad. Unlike some people.
en: Fine. I'm staying on the road. If anything happens, I'll honk three times.

43 MainNpc -> 44
ru: я наверху склона
ru: внизу старый карьер. белый, как луна
ru: на краю гараж, над ним антенна. мигает красный огонёк
ru: красиво. если бы не всё остальное, было бы очень красиво
ru: внизу ни огонька, кроме этого. красного. живого
en: i'm at the top of the slope
en: below there's an old quarry. white as the moon
en: a garage on the edge, an aerial over it. a red light blinking
en: beautiful. if it weren't for everything else, it'd be very beautiful
en: not a single light below except that one. red. alive

44 MainNpc -> 45
ru: антенна — значит радио. радио — значит помощь
ru: до гаража минут десять вниз. на виду, по голому склону
ru: на голом склоне я буду как муха на тарелке
en: an aerial means a radio. a radio means help
en: ten minutes down to the garage. out in the open, on a bare slope
en: on that bare slope i'll be a sitting duck

45 MainNpc -> 46
ru: а за спиной, на поляне, опять его фонарь
ru: он тоже устал. слышу, как он кашляет
ru: знаешь... я могла бы остановиться. и посмотреть ему в глаза
ru: и у меня есть ты. у него — никого
en: and behind me, in the clearing, his torch again
en: he's tired too. i can hear him coughing
en: you know... i could stop. and look him in the eye
en: and i've got you. he's got nobody

46 Player -> 47 | 48
ru: Вниз, к антенне. Там люди и радио. | Хватит бегать. Встреть его на поляне.
en: Down to the aerial. There's a radio there, and people. | Enough running. Meet him in the clearing.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

47 MainNpc -> 49
ru: вниз. по камням, по осыпи. сердце в горле
ru: антенна мигает. раз, два, три. раз, два, три
ru: я считаю вспышки, как банки в погребе. помогает
ru: последний камень. дверь гаража
en: down. over the rocks, down the scree. heart in my throat
en: the aerial's blinking. one, two, three. one, two, three
en: counting the flashes, like the jars in the cellar. it helps
en: the last stone. the garage door

48 MainNpc -> 50
ru: хватит. я весь вечер бегаю от человека в новых сапогах
ru: у меня в руке сук. и фонарик. и ты
ru: он идёт ко мне. устал, тяжело дышит
ru: я тоже устала. но у меня нет новых сапог, зато есть злость
en: enough. i've been running from a man in new boots all night
en: i've got a branch in my hand. and a torch. and you
en: he's coming towards me. tired, breathing hard
en: i'm tired too. but i haven't got new boots. i've got anger instead

49 MainNpc ENDING 10_Madman
ru: гараж близко. за дверью что-то шипит и трещит, как радио
en: the garage is close. something's hissing and crackling behind the door, like a radio

50 MainNpc ENDING 11_Final_Forester
ru: выхожу на поляну. фонарь поворачивается ко мне
en: walking out into the clearing. the torch swings towards me
