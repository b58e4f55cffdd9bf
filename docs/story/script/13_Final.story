chapter 13_Final start 1 prefix c13
# The radio mast over the quarry: the whole district hears; Helga on the forest road (KARMA on Helga).

1 MainNpc MUSIC adventure -> 3

3 MainNpc -> 4
ru: карьер-семь говорит, его станция добьёт до области, если поднять антенну повыше
ru: повыше — это старая вышка над карьером
ru: говорят, на ней раньше сидели пожарные наблюдатели
ru: сама вышка ржавая, гудит на ветру. сорок метров. я посчитала пролёты
en: quarry seven says his set will reach the whole region if the aerial goes up high enough
en: high enough means the rusty mast over the quarry
en: they say fire watchers used to sit up there
en: the mast's rusty, humming in the wind. forty metres. i counted the sections

4 Madman -> 5
ru: Антенна — вот. Мачта — вон. Лезть — вам.
ru: Я высоты боюсь с семьдесят девятого года.
ru: Тогда с крыши упал. Не сильно. Но навсегда.
en: Here's the aerial. There's the mast. You're climbing.
en: I've been afraid of heights since nineteen seventy-nine.
en: Fell off a roof that year. Not badly. But for good.

5 MainNpc -> 6
ru: конечно. конечно, я
ru: ладно. я лазила на ель. я смогу
ru: карьер-семь вручает мне антенну, как букет
ru: антенна лёгкая. а мачта — нет
en: of course. of course it's me
en: fine. i climbed a spruce. i can do this
en: quarry seven hands me the aerial like a bunch of flowers
en: the aerial's light. the mast isn't

6 Player -> 7 | 8
ru: Ты лазила на ель. Справишься. | Пусть сам лезет, это его антенна.
en: You climbed a spruce. You can do this. | He should climb, it's his aerial.
react 0 Magpie Like 1
react 1 Magpie Lol 0

7 MainNpc -> 9
ru: ель была мягкая. а тут железо
ru: лезу
ru: ржавчина сыплется под пальцами. первая перекладина. вторая
ru: ветер здесь другой. он лезет под куртку, как кот
en: the spruce was soft. this is iron
en: climbing
en: rust crumbling under my fingers. first rung. second
en: the wind's different up here. it gets under your jacket like a cat

8 Madman -> 10
ru: Я лезу — я падаю. Вы лезете — вы лезете. Математика.
ru: Я буду держать лестницу. Морально.
en: I climb, I fall. You climb, you climb. Mathematics.
en: I'll hold the ladder. In spirit.

10 MainNpc -> 9
ru: железная логика. лезу
ru: «вы лезете — вы лезете». с этим не поспоришь
en: iron logic. climbing
en: "you climb, you climb". can't argue with that

9 MainNpc KEY_POINT -> 11
ru: высоко. ветер
en: high up. windy

11 Player -> 12 | 13
ru: Не смотри вниз. | Смотри только на следующую перекладину.
en: Don't look down. | Look only at the next rung.
react 0 Magpie Like 0
react 1 Magpie Like 1

12 MainNpc -> 14
ru: посмотрела вниз
ru: ну зачем было писать «вниз»
ru: земля далеко. карьер под ногами как блюдце
ru: руки вспотели. перекладина скользкая
ru: ладно. вдох. я на ёлку лазила. ёлка выше. ёлка не выше, но я так решила
en: looked down
en: why did you have to write "down"
en: the ground's a long way down. the quarry under my feet like a saucer
en: my hands are sweating. the rung's slippery
en: right. breathe. i climbed a spruce. the spruce was higher. it wasn't, but i've decided it was

13 MainNpc -> 14
ru: перекладина. перекладина. перекладина
ru: считаю перекладины. двадцать две. двадцать три
ru: ветер свистит в растяжках. мачта поёт. низко, как виолончель
ru: не смотрю вниз. смотрю на звёзды. их почему-то стало больше
en: rung. rung. rung
en: counting rungs. twenty-two. twenty-three
en: the wind's whistling in the guy wires. the mast's singing. low, like a cello
en: not looking down. looking at the stars. there seem to be more of them

14 MainNpc -> 15
ru: прикрутила!
ru: карьер-семь внизу прыгает и орёт «есть сигнал»
ru: руки в ржавчине. сердце в пятках
ru: отсюда видно всё. карьер, лес, дорогу. и две точки фар. его и ещё чьи-то
en: it's on!
en: quarry seven's jumping around down there yelling "signal!"
en: rust on my hands. heart in my mouth
en: you can see everything from here. the quarry, the forest, the road. and two pairs of headlights. his and someone else's

15 VoiceMadman -> 16
ru: Всем, всем, всем! Говорит Карьер-семь!
ru: В четыре сорок семь у старого карьера — браконьер и живой груз! Повторяю!
ru: Приметы: борода чёрная, шапка оранжевая! Повторяю: шапка оранжевая!
en: All stations, all stations! This is Quarry Seven!
en: At four forty-seven at the old quarry — a poacher and live cargo! I repeat!
en: Description: black beard, orange beanie! Repeat: orange beanie!

16 MainNpc -> 30
ru: его слышит вся область
ru: таксисты, дальнобойщики, рыбаки
ru: и какая-то бабушка с пасеки
ru: карьер-семь повторяет в эфир: «браконьер, двенадцать вьюрков, номер машины такой-то». номер он ещё вечером разглядел в свою подзорную трубу, когда тот ездил мимо гаража
en: the whole region can hear him
en: taxi drivers, lorry drivers, fishermen
en: and some granny from a bee farm
en: quarry seven's repeating over the air: "poacher, twelve brassfinches, number plate such and such". he read the plate through his telescope last evening, when the car went past the garage

30 MainNpc -> 17
ru: и он тоже слышит. он же слушает эфир
ru: и брат его слышит. у них, наверное, одна частота на двоих
en: and so can he. he listens in
en: and his brother hears it. they probably share a frequency

17 MainNpc MUSIC alarm -> 18

18 MainNpc -> 19
ru: фары на дороге. много фар
ru: и одна машина его. разворачивается. уезжает!
ru: он понял, что его слышали все
ru: я цепляюсь за перекладину и смотрю, как его фары мечутся. как мышь, когда включили свет
en: headlights on the road. lots of them
en: and one car is his. turning round. he's leaving!
en: he's realised everyone heard
en: i'm clinging to the rung watching his headlights dart about. like a mouse when the light goes on

19 Player -> 20 | 20
ru: По лесной дороге? Там же Хельга! | Пусть едет. Главное, ты цела.
en: Down the forest road? Helga's there! | Let him go. What matters is you're safe.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

20 Helga ONLINE true -> 21
ru: Хельга в сети
en: Helga is online

21 Helga -> 22
ru: Я вижу его машину. Она едет прямо на меня.
ru: Фары светят мне в лицо. Я вижу клетки в багажнике. Он везёт их с собой.
en: I can see his car. It's coming straight at me.
en: His headlights are in my face. I can see the cages in the boot. He's taking them with him.

22 Helga ENDING KARMA

751 Helga -> 760
ru: Я не стану его останавливать. Это безумие.
ru: Пусть едет. Я разворачиваюсь.
ru: У меня нет ни брата-полицейского, ни ружья. У меня есть Мул и сорок процентов здравого смысла.
ru: Простите. Передайте ей: простите.
en: I'm not going to stop him. That's insane.
en: Let him go. I'm turning round.
en: I haven't got a police brother or a gun. I've got the Mule and forty per cent common sense.
en: I'm sorry. Tell her I'm sorry.

760 Helga -> 761
ru: Уехал. С птицами.
ru: Я видела клетки в багажнике, когда он проезжал. Он даже не притормозил.
en: He's gone. With the birds.
en: I saw the cages in the boot as he went past. He didn't even slow down.

761 MainNpc -> 762
ru: нет. нет-нет-нет
ru: он их увёз
ru: я стою на вышке и смотрю, как его фары уходят за лес
ru: карьер-семь внизу молчит. первый раз за ночь молчит
en: no. no no no
en: he took them
en: i'm standing on the mast watching his headlights disappear beyond the trees
en: quarry seven's silent down below. first time all night

762 MainNpc ENDING 14_Final_Fails
ru: всё зря?
en: was it all for nothing?

752 Helga -> 770
ru: Я могу поставить Мула поперёк дороги.
ru: Скажите: делать или нет? Быстро.
ru: Мул — вишнёвый, тяжёлый, советский. Его и трактор не сразу сдвинет.
ru: Я жду ответа. Мул тоже ждёт. Он у меня понятливый.
ru: Только быстро. Руки на руле уже сами что-то решают.
en: I could put the Mule across the road.
en: Tell me: do it or not? Quickly.
en: The Mule's cherry red, heavy, Soviet-built. Even a tractor would struggle to shift it.
en: I'm waiting for an answer. The Mule's waiting too. He's a clever one.
en: Quickly. My hands on the wheel are starting to decide for themselves.

770 Player -> 771 | 772
ru: Ставьте. Он не посмеет таранить. | Не надо. Это опасно.
en: Do it. He won't dare ram you. | Don't. It's dangerous.
react 0 Helga Like 1
react 1 Helga Heart 1

771 Helga -> 780
ru: Стоит. Поперёк. Я в кустах.
ru: Мул стоит поперёк дороги. Если он поедет — ему придётся выбирать: Мул или кювет.
ru: Я выбрала бы кювет. Мул тяжёлый.
ru: Если что — я успею отскочить. Я медсестра, я быстрая.
en: Done. Across the road. I'm in the bushes.
en: The Mule's across the road. If he comes, he'll have to choose: the Mule or the ditch.
en: I'd choose the ditch. The Mule's heavy.
en: If anything happens I'll jump clear. I'm a nurse, I'm quick.

772 Helga -> 760
ru: Опасно. Да. Вы правы.
ru: Отвела Мула на обочину. Сижу в кустах. Дорога свободна.
ru: Может, так и правильно. Может, его на трассе встретят.
ru: Едет. Даже не тормозит.
en: Dangerous. Yes. You're right.
en: I've pulled the Mule onto the verge. I'm in the bushes. The road's clear.
en: Maybe that's for the best. Maybe they'll stop him on the main road.
en: He's coming. Not even slowing down.

753 Helga -> 780
ru: Не волнуйтесь. Мул уже стоит поперёк дороги.
ru: А я стою рядом с очень большим гаечным ключом.
ru: Я его не боюсь. Я боюсь только за неё. А это другое, это даёт силы.
ru: Пусть попробует объехать. Тут с одной стороны болото, с другой — я.
ru: Мул тяжелее его машины в полтора раза. Я взвешивала. Ну, почти.
ru: Если он попробует объехать — там канава. Я проверила ногой.
en: Don't worry. The Mule is already across the road.
en: And I'm standing next to it with a very large spanner.
en: I'm not afraid of him. I'm only afraid for her. That's different, that gives you strength.
en: Let him try to get round. There's a marsh on one side and me on the other.
en: The Mule's half as heavy again as his car. I weighed them. Well, nearly.
en: If he tries to go round there's a ditch. I checked with my foot.

780 MainNpc -> 781
ru: он тормозит
ru: выскочил из машины и бежит в лес
ru: а со всех сторон едут фары
ru: фары окружают его, как волки
ru: он бежит в лес. без фонаря. в новых сапогах. далеко не убежит
en: he's braking
en: he's jumped out of the car and he's running into the forest
en: and headlights are coming from every direction
en: the headlights are closing in on him like wolves
en: he's running into the forest. no torch. new boots. he won't get far

781 VoiceMadman -> 782
ru: Приём! Таксист Сергей говорит: поймал! Рыбак Петрович говорит: держит!
ru: Повторяю: держат!
ru: Бабушка с пасеки тоже подъехала. С вилами. Говорит: для порядка.
ru: Повторяю для тех, кто не понял: мы его взяли! Всем спасибо!
en: Over! Taxi driver Sergei says: got him! Fisherman Petrovich says: holding him!
en: I repeat: they're holding him!
en: The granny from the apiary's turned up too. With a pitchfork. Says it's just to keep things tidy.
en: Repeat for anyone who missed it: we've got him! Thank you all!

782 MainNpc -> 783
ru: его взяли. таксист и рыбак
ru: я хохочу на вышке, как дура
ru: карьер-семь внизу танцует
ru: рыбак петрович сидит на нём верхом. таксист сергей звонит в область. не в район
en: they got him. a taxi driver and a fisherman
en: i'm up this mast laughing like an idiot
en: quarry seven's dancing down there
en: fisherman petrovich is sitting on him. taxi driver sergei is ringing the region. not the district

783 Player -> 784 | 785
ru: Слезай осторожно, героиня. | Ты это заслужила.
en: Climb down carefully, hero. | You've earned this.
react 0 Magpie Heart 1
react 1 Magpie Like 1

784 MainNpc -> 786
ru: слезаю осторожно. героиня
ru: ноги дрожат на каждой перекладине. руки не разжимаются
ru: внизу карьер-семь стоит и держит лестницу, как будто это поможет
ru: последняя перекладина. земля. я её обнимаю
en: climbing down carefully. hero
en: my legs are shaking on every rung. my hands won't let go
en: quarry seven's at the bottom holding the ladder, as if that will help
en: the last rung. the ground. i'm hugging it

785 MainNpc -> 786
ru: мы это заслужили
ru: мы. я, ты, карьер-семь, хельга на дороге
ru: слезаю. по одной перекладине. как будто у меня вся жизнь впереди. а она, кажется, впереди
ru: внизу карьер-семь показывает мне большой палец. руки дрожат у обоих
en: we've earned it
en: us. me, you, quarry seven, helga on the road
en: climbing down. one rung at a time. like i've got my whole life ahead of me. and i think i have
en: quarry seven's giving me a thumbs up from the bottom. both our hands are shaking

786 Madman -> 787
ru: Карьер-семь, конец связи.
ru: Хорошая вы птица, Сорока. Позывной оставьте себе.
en: Quarry Seven, over and out.
en: You're a good bird, Magpie. Keep the call sign.

787 MainNpc -> 788
ru: небо светлеет
ru: внизу карьер-семь считает машины. двадцать семь
ru: карьер-семь говорит: «первый раз за двадцать лет меня слушали все. и никто не сказал, что я псих»
ru: таксист сергей везёт меня вниз, на лесную дорогу. к хельге и мулу
ru: карьер-семь машет мне вслед обеими руками. как будто провожает самолёт
en: the sky's getting lighter
en: down below quarry seven's counting cars. twenty-seven
en: quarry seven says: "first time in twenty years everyone listened to me. and nobody said i was mad"
en: taxi driver sergei's driving me down to the forest road. to helga and the mule
en: quarry seven's waving me off with both hands. like he's seeing off a plane

788 MainNpc ENDING 15_Final
ru: восход через минуту
en: sunrise in a minute
