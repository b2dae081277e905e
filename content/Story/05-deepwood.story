// Tavrin mends one thing too many, loses everyone, and finds out what he cannot manage.

scene 117 Deepwood square
prop Stump 5,1
Elder at 2,0
Tavrin at -1,0
Orvella at -3,1
Elder: You'll be wanting the makers' road. Over the gorge, past the old bridge. Mind the loose step at the top.
Orvella !
Orvella: How do you know about the step?
Elder walks 3,1
Elder: Eleven years I tripped on it. I was second stoker. He said he could manage, and I gave him a week.
Tavrin: That was forty years ago.
Elder: I'm aware. It's his turn to speak.

scene 118 Deepwood square
light dusk
Child wanders
Pip at 6,-3
roam Meet the foresters.
talk Child
  Child: I planted that one. It'll be a table when I'm ninety.
talk Forester
  Forester: We can't run. You can't take a forest with you. So we'd be glad if you stayed a few days.
talk Elder
  Elder: I packed a bag to go back, once. Then I thought, he'll only say he can manage. It's still packed.
talk Pip
  Pip ...
  Pip: Ti... ck.
  Tavrin: Say that again?
end

scene 119 Deepwood view
music tender
Tavrin enters left 3,0
Pip enters left -2,0
Pip falls & sound WallHit
Tavrin !
Tavrin runs Pip
Tavrin acts & sound Ratchet
Tavrin: Spring's sound. Gears are clean. I did that knee myself. What's the matter with you?
Pip rises
Pip: Tick.
Orvella enters left -5,1
Orvella: It's losing four minutes a day. I've been timing it since the desert. I hoped I was wrong.
Tavrin: It's the damp. I'll see to it.

scene 120 Crest home
light fire
music tense
prop Woodpile 5,2
prop Crate 2,0
Grimmald at -1,0
Grimmald walks 1,-1
Grimmald: A cradle. That's not a spare. There's a blanket in it, and a little wooden horse.
Grimmald ...
Grimmald: They're taking it from people. Oh, you old fool. New order! Stop! All of you, stop!
Grimmald acts & sound WallHit & shake
: The great bell's clapper, three hundred years old, breaks in two.
Grimmald falls
Grimmald: Nobody need know. I'll think of something. I can manage.

scene 121 Deepwood gate
music tense
Tavrin at -1,0
Forester at -3,1
Elder at -5,-1
CWWSoldier enters right 5,0
Tavrin runs CWWSoldier
Tavrin acts & sound SwordHit
CWWSoldier acts & sound WallHit & shake
Tavrin backs -1,0
Tavrin: Ow. That one's new. It's silver.
Tavrin runs CWWSoldier
Tavrin acts & sound SwordHit
CWWSoldier falls
CWWSoldier vanishes & prop Scrap 4,0
Tavrin backs -1,0
Elder: The Foundry has noticed that they keep not coming home. It's making them better.
Forester: So the more you win, the worse they get?
Tavrin: Yes, it's much like any other trade. Five paths into this glade. Show me all of them.

scene 123 Deepwood home
light dusk
music tender
Pip at 2,0
Elder at 4,1
Tavrin at -1,0
Elder acts & sound Knock
Elder: It isn't damp. The little bell doesn't only carry orders. It's how the fire keeps them wound.
Tavrin: And I cracked it.
Elder: It has come all this way on what it had left. I'd give it four days.
Tavrin: And if I mend the bell, it hears the order.
Elder walks 5,-1
Elder: You can keep it, or you can keep it going. I'm sorry, boy. It's often that way.

scene 125 Deepwood square
prop Cart 6,-1
prop Scrap 5,1
prop Scrap 7,1
prop Scrap 4,2
Tavrin at 2,0
Tavrin faces 5,1
Tavrin acts & sound PlaceMetal
Orvella enters left -1,0
Tavrin: Silver plate, by the cartload. We can build in metal now.
Orvella: I've written to Merisel. She has six smiths. Between us we'll find a way to wind Pip without the bell.
Orvella: They'll be here in two days. Promise me you won't try anything on your own.
Tavrin faces right
Tavrin: Two days. Of course.
Orvella: You said that to the scrap.

scene 127 Deepwood view
light night
music tender
prop Lamp 4,2
Pip at 2,0
Tavrin at -1,0
Pip falls
Tavrin: You won't last two days. If I mend it and pack it with felt, you might get the winding and not the words.
ask : Orvella is asleep, twenty paces away. Wake her?
yes Wake her.
  Tavrin walks -5,0
  Tavrin ...
  Tavrin: She's had a long day. It would only be a trouble to her.
  Tavrin walks 0,0
no Let her sleep.
  Tavrin: It's only one rivet. I can manage.
end
Tavrin acts & sound Ratchet
sound Bell
Pip rises
Tavrin: There. Good as new. Pip?

scene 128 Deepwood view
light night
music tense
prop Lamp 4,2
Pip at 2,0
Tavrin at -1,0
Pip: FEED THE CREST.
Tavrin: No. It's me. Pip, it's only the felt, it's slipped. Hold still.
Tavrin walks Pip & Pip backs 4,-1
Pip acts & sound Horn
Pip leaves right
Orvella enters left -4,1
Orvella: What was that call? Tavrin, what did you do?
shake & BossBrute enters right 8,-2
Tavrin faces BossBrute
Tavrin: It told them where the big trees are. It told the Beast.

scene 130 Deepwood road
music tense
prop Log 6,3
Tavrin at -2,0
Orvella at -4,1
Vorsk enters right 2,0 & SpearKnight_Enemy1 enters right 5,1 & SpearKnight_Enemy2 enters right 5,-1
& SwordKnight_Enemy1 enters right 7,0 & ArrowKnight_Enemy1 enters right 8,-2
Vorsk: Thank you for occupying the Beast. I have netted three hundred clockworks, just where the map said.
Orvella: You said you wanted to stop them.
Vorsk: I said it was fascinating. Somebody will hold that bell. It had better be somebody who answers letters.
Vorsk acts & sound Quake & shake
Vorsk: That was the bridge to the makers' road. Go home. I regret it, and for once that's not a form of words.
Vorsk leaves right & SpearKnight_Enemy1 leaves right & SpearKnight_Enemy2 leaves right
& SwordKnight_Enemy1 leaves right & ArrowKnight_Enemy1 leaves right

scene 131 Deepwood square
light dusk
music none
prop Stump 5,2
prop Stump -6,2
Tavrin at -1,0
Orvella at 2,0
Orvella: Twenty paces. You had only to say my name.
Tavrin: And you had only to keep your map in your pocket. But somebody finally read your letters.
Orvella backs 4,0
Orvella: Yes. He did. I thought there were two of you who liked having me about.
Tavrin: I was quicker on my own.
Orvella ...
Orvella leaves right

scene 132 Ruins road
light night
music tender
CWSoldier1 enters left 7,1 & CWSoldier2 enters left 5,-1 & Pip enters left 0,0
: The order says to feed the Crest.
CWSoldier1 leaves right & CWSoldier2 leaves right
Pip faces left
Pip ...
: It does not say how fast.
Pip walks 1,0
wait 1
Pip walks 2,0
Pip: Tick.

scene 133 Deepwood gate
light night
prop Campfire 0,2
Hob at 2,0
Dunn at -2,0
Dunn: Hob, those foresters who saw us take the nets in. We've left them in cages.
Hob: Marshal's orders. Just until it's all over.
Dunn: There's clockworks coming for the cages, Hob. They're made of wood.
Hob walks 4,1
Hob: We're forbidden to tell anyone. So I shall go and stand by the mender, and tell you, loudly.
Hob leaves left & Dunn leaves left

scene 134 Deepwood home
Tavrin at -1,0
Elder at -4,1
Tavrin falls
Hob enters right 3,0 & Dunn enters right 5,-1
Hob to Dunn: FOUR CAGES, DUNN. FULL OF FORESTERS. NO TIME TO BUILD. SOMEONE SHOULD RUN AND OPEN EACH ONE.
Hob leaves right & Dunn leaves right
Tavrin rises
Tavrin: I'll get them out. Then I'll go somewhere I can't mend anything that matters.
Elder: I knew a man who talked like that. He has a very nice mountain.
Tavrin leaves right

scene 137 Shore square
light dusk
music tender
prop Nets 5,2
Fisher at 3,0
Tavrin enters left -1,0
Fisher: Eel man! I moved to the coast for the quiet. Where's the one with the maps? Where's the little tin one?
Tavrin: Is there anything here that needs doing?
Fisher: They wade in every tide for the lighthouse, and they're stripping the wreck. It's work for twenty.
Tavrin: Good.
Tavrin walks 1,2
Tavrin: Stay back, Pip, the sand's soft...
Tavrin faces left
Tavrin ...

scene 142 Shore home
light night
music none
prop Wall02_Stone_1 3,1
Tavrin at 0,0
Fisher at -4,1
Tavrin acts & sound Knock
Fisher: Four days, and you've not slept. That wall's done. You've mended it twice.
Tavrin acts & sound Knock
Tavrin: If I stop, it'll be quiet. I keep listening for the tick.
Tavrin acts & sound WallHit & wreck Wall02_Stone_1
: The head of the hammer flies off, and drops into the sea.
Tavrin falls
Tavrin: I can manage. I can... I can't. I can't manage.

scene 143 Shore view
music tender
prop Boat 7,3
Tavrin at -2,0
Tavrin falls
Merisel enters right 2,0
Merisel: I came to Deepwood with six smiths and counted my friends. I was two short. I like that even less.
Tavrin: How did you find me?
Merisel: I followed the repairs. Someone has rehung every gate from there to the sea.
Merisel walks Tavrin
Merisel acts
Merisel: Eat this. Then tell me about the two hundred bills. I have allowed all morning.

scene 144 Shore road
music tender
prop Log 0,1
Tavrin at -1,0
Merisel at 5,-2
Tavrin faces left
Tavrin: When a bill's paid, the job's over. They shake your hand and shut the door, and you're a man on a road.
Tavrin: But if it isn't sent, there's a house somewhere that's still expecting to hear from me.
Merisel walks Tavrin+2,0
Merisel: Two hundred houses.
Tavrin faces up
Tavrin: I go past them sometimes. I look at the walls.
Merisel ...
Merisel backs Tavrin+4,1
Merisel: That is the worst accounting I have ever heard of. Give me a moment. It's the salt air.

scene 145 Shore square
prop Scrap 6,1
Tavrin at -1,0
Merisel at -4,1
Smith at 2,1
Fisher at 4,-1
Fisher1 at 7,-2
Fisher2 at 8,1
Farmer1 at -7,-1
Farmer2 at -6,2
Miner1 at 5,-4
Child1 at -3,-3
Child2 at 6,2
Nomad1 at -8,-3
Merchant1 at 6,3
Smith1 at -2,3
Fisher: Your hammer's head came up in my net, and the Smith has fitted it. But the whole sea wall's down.
ask Merisel: There are thirty people here with nothing to do. Is there something you would like to say?
yes Help me. Please.
  Merisel: Again, louder. I like to have things twice.
no I can man...
  Merisel ...
  Tavrin: ...I'd be glad of some help. Please.
end
Fisher1 walks 3,4 & Fisher2 walks 4,2 & Farmer1 walks -3,4 & Farmer2 walks -4,2 & Miner1 walks 2,6 & Nomad1 walks -2,6
& Smith1 walks -3,1 & Merchant1 walks 3,1 & Child1 hops & Child2 hops
Smith acts & Fisher acts & Merisel acts & Tavrin acts & sound SuperRepair
& Fisher1 acts & Fisher2 acts & Farmer1 acts & Farmer2 acts & Miner1 acts & Nomad1 acts & Smith1 acts & Merchant1 acts
prop Wall03_Stone_1 0,4
unlock RepairAll
Tavrin: That would have taken me a week. Is it always like that? Why does nobody tell you?

scene 146 Shore road
music tender
prop Signpost 6,2
Orvella at 3,0
Orvella faces right
Orvella acts
Tavrin enters left 0,0
Orvella faces right
Orvella: I'm not here for you. This coast is very badly mapped.
Tavrin: I wasn't quicker on my own. I was only lost sooner. What I said was cruel, and I'm sorry.
Orvella to Tavrin: It was also true. I'd have given that map to anyone who said "excellent".
Tavrin: It is excellent. I should have got there first. Will you help me?
Orvella hops
Orvella: I have had something prepared for that since the Causeway.

scene 147 Shore square
light dusk
prop Campfire 0,2
Merisel at 7,3
Smith at -7,2
Fisher at 6,-3
Orvella at -6,-3
roam Thank everyone. Properly.
talk Smith
  Smith: New handle's ash, from Millford. The Miller says to tell you it's stew again on Tuesdays.
talk Fisher
  Fisher: A lighthouse is only a way of saying "I'm here" to people you can't see. No shame in it.
talk Merisel
  Merisel: I have taken charge of your notebook. I shan't send anything. I just want it kept somewhere dry.
talk Orvella
  Orvella: I've plotted every clockwork heading north. They all do twenty miles a day. Except one, which does two.
  Tavrin !
  Orvella: And this time I really do mean two. It's dawdling, Tavrin.
end

scene 148 Shore gate
music tense
Tavrin at -1,0
Merisel at 1,1
Orvella at -3,1
SwordKnight_Ally enters right 4,0
SwordKnight_Ally: Captain! Silver clockworks, marching on Holdfast. I counted two thousand.
Merisel: Once?
SwordKnight_Ally: I didn't like to stay for the second time.
Merisel walks 2,-1
Merisel to Tavrin: I find that I can't manage either. It seems to be going round.
Tavrin: Then we'd better all go.
Tavrin leaves right & Merisel leaves right & Orvella leaves right & SwordKnight_Ally leaves right
