chapter 14_Final_Fails start 1 prefix c14f
# Where things went wrong: alone in the fog before dawn, one per cent left.

1 MainNpc MUSIC alone -> 2
2 MainNpc ONLINE true -> 3
ru: Сорока в сети
en: Magpie is online

3 MainNpc -> 4
ru: всё пошло не так
ru: я не знаю, где я. лес. туман
en: everything went wrong
en: i don't know where i am. forest. fog

4 MainNpc -> 40
ru: батарея 1%
ru: а может, уже меньше. он врёт, этот процент
en: battery 1%
en: or maybe less. that percentage lies

40 MainNpc -> 5
ru: сижу на корне. ноги не держат
en: sitting on a root. my legs won't hold me

5 Player -> 6 | 7
ru: Успокойся. Опиши, что видишь. | Не трать заряд на слова.
en: Calm down. Tell me what you see. | Don't waste battery on words.
react 0 Magpie Heart 1
react 1 Magpie Like 0

6 MainNpc -> 8
ru: туман. берёзы. ручей где-то слева
ru: тишина. птицы молчат перед рассветом
en: fog. birches. a stream somewhere to the left
en: silence. birds go quiet before dawn

7 MainNpc -> 8
ru: хорошо. только главное
en: ok. only what matters

8 MainNpc -> 9
ru: мне холодно. руки не слушаются
en: i'm cold. my hands won't do what i tell them

9 MainNpc -> 10
ru: я думала, мы справимся
ru: я и ты
en: i thought we'd make it
en: you and me

10 Player -> 11 | 12
ru: Мы ещё справимся. | Прости. Я ошибся.
en: We still will. | I'm sorry. I got it wrong.
react 0 Magpie Heart 1
react 1 Magpie Heart 1

11 MainNpc -> 13
ru: ты всегда так говоришь
ru: ты вообще умеешь сдаваться?
en: you always say that
en: do you even know how to give up?

12 MainNpc -> 13
ru: не ты. мы оба
ru: я тоже могла не слушать
en: not you. both of us
en: i didn't have to listen

13 MainNpc WAIT 45 -> 14
ru: Сорока греет руки
en: Magpie is warming her hands

14 MainNpc -> 15
ru: слушай
ru: мне надо решить, на что потратить последний процент
en: listen
en: i have to decide what to spend the last per cent on

15 MainNpc -> 41
ru: можно отправить хельге, где я. если пойму, где я
ru: можно написать тебе. по-нормальному. не про погреб
en: i could send helga where i am. if i can work out where i am
en: i could write to you. properly. not about the cellar

41 MainNpc -> 16
ru: а можно просто посидеть и послушать лес
en: or i could just sit and listen to the forest

16 Helga ONLINE true -> 17
ru: Хельга в сети
en: Helga is online

17 Helga -> 18
ru: Вера? Вера, ответь мне.
ru: Вы на связи? Где она?!
en: Vera? Vera, answer me.
en: Are you there? Where is she?!

18 Player -> 19 | 20
ru: В лесу, у ручья, среди берёз. Ищите там! | Не знаю. Связь плохая.
en: In the forest, by a stream, among birches. Look there! | I don't know. The signal's bad.
react 0 Helga Like 2
react 1 Helga Dislike -2

19 Helga -> 21
ru: Берёзы и ручей. Это восточнее карьера.
ru: Иду. Пешком. Мул застрял.
en: Birches and a stream. That's east of the quarry.
en: On my way. On foot. The Mule's stuck.

20 Helga -> 21
ru: «Не знаю».
ru: Вы всю ночь «не знаете».
en: "I don't know."
en: You've been "not knowing" all night.

21 Helga ONLINE false -> 22
ru: Хельга не в сети
en: Helga is offline

22 MainNpc -> 23
ru: хельга мне пишет. я вижу
ru: но каждая буква — минус секунда жизни телефона
en: helga's texting me. i can see it
en: but every letter costs the phone a second of life

23 MainNpc MUSIC no -> 24

24 MainNpc -> 25
ru: кто-то идёт по лесу
en: someone's walking through the forest

25 MainNpc KEY_POINT -> 26
ru: шаги. тяжёлые
en: footsteps. heavy ones

26 Player -> 27 | 28
ru: Спрячься. | Позови. Вдруг это Хельга.
en: Hide. | Call out. It might be Helga.
react 0 Magpie Like 1
react 1 Magpie Thinking 0

27 MainNpc -> 29
ru: спряталась за берёзой
ru: я тонкая, берёза тоже. ничья
en: hiding behind a birch
en: i'm thin, so's the birch. it's a draw

28 MainNpc -> 29
ru: «хельга?»
ru: тишина
ru: шаги остановились
en: "helga?"
en: silence
en: the footsteps stopped

29 MainNpc -> 30
ru: это не хельга
ru: это олень. огромный. смотрит на меня
en: it's not helga
en: it's a deer. huge. staring at me

30 MainNpc -> 31
ru: я сейчас засмеюсь или заплачу. или всё сразу
en: i'm going to laugh or cry. or both

31 Player -> 32 | 33
ru: Он уйдёт. Ты в безопасности. | Посмотри, откуда он пришёл. Там может быть тропа.
en: It'll go. You're safe. | See where it came from. There might be a trail.
react 0 Magpie Heart 1
react 1 Magpie Like 1

32 MainNpc -> 34
ru: ушёл. не попрощался
en: gone. didn't even say goodbye

33 MainNpc -> 34
ru: он пришёл от ручья. там тропа. звериная
en: it came from the stream. there's a trail. an animal track

34 MainNpc MUSIC lyrical -> 35

35 MainNpc -> 36
ru: светает
ru: туман розовеет
en: it's getting light
en: the fog's turning pink

36 MainNpc -> 42
ru: я напишу тебе последнее. а потом будь что будет
en: i'll write you one last thing. then whatever happens, happens

42 MainNpc -> 37
ru: спасибо за эту ночь. даже за такую
en: thank you for tonight. even a night like this

37 MainNpc ENDING 14_Final_Fails_ends
ru: решай, незнакомец, куда мне идти
en: you decide, stranger, which way i go
