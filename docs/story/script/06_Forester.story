chapter 06_Forester start 1 prefix c06
# Tea with the false forester: the quiz, the honey, the feather (KARMA on Magpie).

1 MainNpc MUSIC no -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: я внутри
ru: он меня не тронул. усадил у печки, наливает чай
ru: улыбается
ru: в доме тепло. я и забыла, что бывает тепло
en: i'm inside
en: he didn't touch me. sat me by the stove, he's pouring tea
en: smiling
en: it's warm in here. i'd forgotten what warm felt like

4 Forester -> 5
ru: Замёрзла, птичка? Сейчас согреешься.
ru: Ты уж прости, что так вышло. Напугал я тебя. Думал — воровка.
en: Cold, little bird? You'll warm up in a minute.
en: Sorry about all that. Gave you a fright. I thought you were a thief.

5 MainNpc -> 6
ru: говорит, что запер меня по ошибке
ru: что думал, будто я ворую птиц
ru: это я-то ворую!
ru: и улыбается так, будто мы старые друзья
en: he says he locked me up by mistake
en: that he thought i was stealing birds
en: I'M the thief!
en: and smiles like we're old friends

6 Player -> 7 | 8
ru: Подыгрывай. Делай вид, что веришь. | Скажи, что знаешь про клетки.
en: Play along. Act like you believe him. | Tell him you know about the cages.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

7 MainNpc -> 9
ru: делаю вид. киваю, как дурочка
en: pretending. nodding like an idiot

8 MainNpc -> 9
ru: сказала
ru: он перестал улыбаться. на секунду. потом снова улыбается
ru: «клетки — это питомник, птичка. я их спасаю»
en: told him
en: he stopped smiling. for a second. then smiled again
en: "the cages are a nursery, little bird. i'm saving them"

9 MainNpc -> 10
ru: заметила: сапоги у него новые. ни царапины
ru: настоящий лесник в таких и недели бы не проходил
ru: и руки чистые. ни одной мозоли
en: i noticed: his boots are new. not a scratch
en: a real forester wouldn't last a week in those
en: and clean hands. not a single callus

10 MainNpc ADD_NOTE forester_boots -> 11

11 Forester -> 12
ru: Ты ведь орнитолог, да? Рюкзак твой видел.
ru: Вот и проверим. Что у меня на дворе по утрам поёт?
en: You're a bird scientist, right? I saw your backpack.
en: Let's test you, then. What sings in my yard in the mornings?

12 MainNpc -> 13
ru: он меня экзаменует?
ru: ладно. я тоже его проэкзаменую
ru: у меня пять лет учёбы, а у него новые сапоги
en: he's quizzing me?
en: fine. i'll quiz him right back
en: i've got five years of study, he's got new boots

13 Player -> 14 | 15
ru: Спроси его сама. Про вьюрка. | Ответь честно и посмотри, что он скажет.
en: Ask him yourself. About the brassfinch. | Answer honestly and see what he says.
react 0 Magpie Like 1
react 1 Magpie Like 0

14 MainNpc -> 16
ru: спросила: латунный вьюрок тут на ели гнездится или на пихте?
ru: он: «на ели, конечно»
ru: латунный вьюрок вообще не гнездится на деревьях. только в корнях
en: i asked: does the brassfinch nest in spruce or fir round here?
en: him: "spruce, of course"
en: the brassfinch doesn't nest in trees at all. only in roots

15 MainNpc -> 16
ru: сказала: по утрам у вас зяблик поёт
ru: он кивает: «верно, вьюрок»
ru: зяблик — не вьюрок. это как кошку с рысью спутать
en: i said: a chaffinch sings in your yard in the mornings
en: he nods: "right, a brassfinch"
en: a chaffinch is not a brassfinch. that's like mixing up a cat and a lynx

16 MainNpc ADD_NOTE forester_quiz -> 17

17 MainNpc -> 18
ru: он не лесник
ru: он ель от пихты не отличит
ru: и он знает, что я это знаю
en: he's not a forester
en: he couldn't tell a spruce from a fir
en: and he knows that i know

18 Forester -> 19
ru: Что замолчала? Пей чай, остынет.
ru: Мёд свой, лесной.
en: Gone quiet? Drink your tea, it'll get cold.
en: The honey's my own. From the forest.

19 MainNpc -> 20
ru: мёд пахнет странно
ru: сладко и... как в аптеке
en: the honey smells weird
en: sweet and... like a chemist's

20 MainNpc ADD_NOTE forester_tea -> 21

21 MainNpc KEY_POINT -> 22
ru: он смотрит, как я держу кружку
en: he's watching me hold the mug

22 MainNpc ENDING KARMA

701 MainNpc -> 711
ru: знаешь что, незнакомец
ru: ты мне сегодня не очень-то помогал
ru: я сама решу. глотну, чтобы он ничего не заподозрил
en: you know what, stranger
en: you haven't exactly been much help today
en: i'll decide for myself. one sip, so he doesn't suspect anything

711 Player -> 712 | 710
ru: Пожалуйста, хоть раз поверь мне: не пей. | Как знаешь.
en: Please, just this once, trust me: don't drink it. | Suit yourself.
react 0 Magpie Heart 2
react 1 Magpie Dislike -1

712 MainNpc -> 24
ru: «пожалуйста»
ru: ладно. ладно, не пью
en: "please"
en: fine. fine, i won't

710 MainNpc -> 900
ru: горько под сладким
ru: голова плывёт
ru: всё плывёт
en: bitter under the sweet
en: my head's swimming
en: everything's swimming

900 MainNpc ENDING FAIL
ru: пол уходит из-под ног
en: the floor's sliding away

702 MainNpc -> 23
ru: что мне делать? пить или нет?
en: what do i do? drink it or not?

23 Player -> 24 | 26
ru: Не пей. Вылей незаметно. | Отпей чуть-чуть, чтобы не заподозрил.
en: Don't drink it. Pour it away when he's not looking. | Take a tiny sip so he doesn't get suspicious.
react 0 Magpie Like 1
react 1 Magpie Dislike -1

24 MainNpc -> 27
ru: вылила в горшок с геранью
ru: прости, герань
en: poured it into a pot of geraniums
en: sorry, geranium

26 MainNpc -> 27
ru: отпила капельку
ru: горько. голова кружится, но держусь
en: one tiny sip
en: bitter. my head's spinning but i'm holding on

703 MainNpc -> 27
ru: я знаю, что ты скажешь: не пей
ru: и я тебе верю
ru: вылила в горшок с геранью, пока он отвернулся
en: i know what you'd say: don't drink it
en: and i trust you
en: poured it into the geraniums while he wasn't looking

27 Forester -> 28
ru: Вот и умница.
ru: Посиди тут. Пойду в сарай, птичкам корм задам.
en: Good girl.
en: Sit tight. I'm off to the shed to feed the birds.

28 MainNpc -> 29
ru: ушёл. дверь не запер
ru: на столе перо
ru: у меня, может, минут десять
en: he's gone. didn't lock the door
en: there's a feather on the table
en: i've got maybe ten minutes

29 MainNpc PHOTO BrassfinchFeather -> 30
ru: перо
en: the feather

30 MainNpc -> 31
ru: медное. латунный вьюрок
ru: их держат здесь, незнакомец. прямо за стеной
ru: я слышу их через стену. они пищат
en: copper-coloured. a brassfinch
en: they're keeping them here, stranger. right behind this wall
en: i can hear them through the wall. they're cheeping

31 MainNpc -> 32
ru: в прихожей пустая клетка. на ней бирка, буквы затёрты
ru: латынь. название рода. помоги прочитать
en: there's an empty cage in the hall. a tag on it, letters rubbed off
en: latin. a genus name. help me read it

32 MainNpc M.WORD FRINGILLA -> 33
ru: Собери с бирки латинское название рода
en: Put together the genus name from the tag

33 MainNpc -> 34
ru: fringilla. вьюрковые
ru: и ниже: «живой груз. двенадцать штук. не кормить в дороге»
en: fringilla. the finches
en: and under it: "live cargo. twelve units. do not feed in transit"

34 MainNpc -> 35
ru: «не кормить в дороге»
ru: я его убью
en: "do not feed in transit"
en: i'm going to kill him

35 Helga ONLINE true -> 36
ru: Хельга в сети
en: Helga is online

36 Helga -> 37
ru: Я на лесной дороге. Мул кашляет, но едет.
ru: Что у вас?
en: I'm on the forest road. The Mule is coughing but moving.
en: What's going on?

37 Player -> 38 | 39
ru: Она в доме лесника. Он не лесник. | Она в безопасности. Пьёт чай.
en: She's in the forester's house. He's not a forester. | She's safe. Having tea.
react 0 Helga Like 2
react 1 Helga Dislike -2

38 Helga -> 40
ru: Так я и думала.
ru: Пусть уходит оттуда. Или ищет доказательства, раз уж она там.
en: I thought as much.
en: She should get out of there. Or find proof, since she's in there anyway.

39 Helga -> 40
ru: В безопасности. У человека, который запер её в погребе.
ru: Вы в своём уме?
en: Safe. With the man who locked her in a cellar.
en: Are you out of your mind?

40 Helga ONLINE false -> 41
ru: Хельга не в сети
en: Helga is offline

41 MainNpc -> 42
ru: хельга права
ru: у меня два варианта
ru: и оба мне не нравятся
en: helga's right
en: i've got two options
en: and i don't like either of them

42 MainNpc -> 43
ru: остаться и найти доказательства, пока он в сарае
ru: или бежать прямо сейчас, пока дверь открыта
ru: выбирай быстрее, у меня 5%
en: stay and find proof while he's in the shed
en: or run right now while the door's open
en: choose fast, i'm on 5%

43 MainNpc KEY_POINT -> 44
ru: решай, незнакомец
en: your call, stranger

44 Player -> 45 | 46
ru: Ищи доказательства. Быстро. | Беги. Сейчас же.
en: Find proof. Quickly. | Run. Right now.
react 0 Magpie Like 1
react 1 Magpie Like 1

45 MainNpc ENDING 07_Forester_home
ru: ищу
en: looking

46 MainNpc ENDING 09_Forester_escape
ru: бегу
en: running
