// One wall, one missing plank, and the clockwork that carried it off.

scene 2 Yard square
prop Wall03_Wood_1 -1,2
prop Wall03_Wood_1 3,2
prop Scrap 2,0
Miller at 1,1
Miller faces 1,2
Miller acts
Tavrin enters left -2,0
Tavrin: Tavrin, bridge-mender. I hear you have a hole in a wall.
Miller !
Miller: I had a hole in a wall on Monday. Now I have some wall around a hole.
ask Miller: Can you have it done by supper?
yes Easily.
  Miller hops
  Miller: Then I'll lay you a place. And I warn you, I don't clear a place until it's been eaten at.
no Which day's supper?
  Miller ...
  Miller: Oh dear, a professional. I'll lay you a place, and there it stays until you sit in it.
end
Tavrin: I never stop for supper. I mend the thing, I send the bill, I move on.

scene 3 Crest home
light fire
music tense
Grimmald at 0,0
prop Brazier 2,1
Grimmald faces 2,1
Grimmald acts
: Far to the north, three nights earlier.
Grimmald: Come on, old girl. Eat something. You had a whole oak on Sunday.
CWSoldier1 enters left -4,0 & CWSoldier2 enters left -5,-2
Grimmald to CWSoldier1: Don't stare. I can manage. I have always managed.
Grimmald acts & sound Bell & shake
Grimmald: Hear the bell, all of you, everywhere. New order: feed the Crest.
CWSoldier1 leaves left & CWSoldier2 leaves left
Grimmald: There. And I didn't have to trouble anyone.

scene 4 Yard home
prop Woodpile 4,2
Tavrin at 1,1
Tavrin faces 1,2
Tavrin acts & sound Knock
Wren enters right 4,-1
Wren: It was our own clockworks that took the wall. They've turned the millstone since before I was born.
Tavrin: Did they say why?
Wren: They don't talk. Nobody ever talks to them, either. Can I hold your hammer?
Wren hops
Tavrin: No, thank you. I can manage.
Tavrin walks 4,1 & Wren ...
Tavrin: Forty planks, forty places to put them. I do like a job that has an end.

scene 6 Yard square
prop Wall03_Wood_1 -1,2
prop Wall03_Wood_1 3,2
prop Woodpile 6,0
Tavrin at 1,1
Miller at -4,0
Tavrin faces 1,2
Tavrin acts & sound Knock
Tavrin: Thirty-nine. One more and I write the bill. Where's the last plank?
Pip enters right 6,-1
Pip: Tick.
Tavrin runs Pip
Tavrin acts & sound CinematicPunch & Pip hops
Pip leaves right & Tavrin walks 3,0
Miller: You've dented its head, and it still has the plank.
music tense
sound Horn & CWSoldier1 enters left -9,3 & CWSoldier2 enters left -10,1 & Miller !
Miller faces CWSoldier1
Miller: There are more in the hedge! And after us, they'll go for the big mill in the village.
Tavrin walks Miller
Tavrin: I have some drainpipe and a bag of iron balls. This will be extra.

scene 10 Millford square
prop Scrap 4,1
Hob enters right 2,0 & Dunn enters right 4,-1
Miller: Soldiers! We sent to Sarngard for a hundred. Are the rest behind you?
Hob acts
Hob: "Marshal Vorsk has received your request, and sends his regrets."
Dunn: We're the regrets.
Hob leaves right & Dunn leaves right
Miller to Tavrin: They'll try the ford tomorrow. I don't suppose you do fords?
Tavrin: A ford is only a bridge that has given up. I'll look at it.

scene 11 Millford home
prop Dummy 3,1
Smith at -2,0
Tavrin at 1,0
Tavrin faces 3,1
Tavrin acts & sound Knock
Smith: Stop, I can't watch. You hit those things as if you hoped to use them again.
Tavrin: Habit.
Smith walks 1,2
Smith: Dent it first and find the seam. Then it's one, two, three, in the right order, and swing.
Tavrin acts & sound CinematicPunch & wreck Dummy & shake
unlock Attack
Smith: Better. That was my only dummy, but better.

scene 14 Millford gate
light dusk
Miller at 2,0
Wren at 4,1
Miller: The mill stands, the orchard stands, and there's stew. Sit down and write your bill.
Tavrin: I can't. The wall is one plank short, and I don't charge for unfinished work.
Miller: Use another plank!
Tavrin: It wouldn't match.
Wren hops
Wren: The dented one went towards the Crossroads. It kept walking into things.
Tavrin leaves left
Miller to Wren: Leave his bowl where it is, Wren. I said what I said.

scene 16 Crossroads square
prop Cart 4,2
Merchant at 2,0
Farmer at 4,-1
Tavrin enters left
Tavrin: Has anyone seen a clockwork with a plank?
Farmer: Seen two hundred. One had my barn door. One had my barn.
Merchant acts
Merchant: And my wheels! But stay, friend: may I interest you in a cart that will never roll away?
sound Horn & Farmer !
Farmer: They're coming back for the rest. Two roads at once.
Tavrin: Stand together and try not to look like timber.

scene 18 Crossroads square
cast Watchman Guard
light dusk
Tavrin at 0,0
Tavrin acts
roam Ask about the plank.
talk Merchant
  Merchant: That glow they drop is source. It's in everything that was ever made with care. My goods have none.
talk Farmer
  Farmer: They all go north, loaded like ants. And they shut my gate behind them. Before they took it.
talk Watchman
  Watchman: All my life they swept this road, and I never once looked up. I couldn't tell you what colour they were.
  Watchman acts
  Watchman: Your dented one? Try the duck pond. It has been trying to cross since noon.
end

scene 19 Crossroads view
light dusk
music tender
Pip at -3,-1
Pip falls & sound Splash
Tavrin enters right 1,0
Tavrin: There you are. Hand it over.
Pip: Tick.
Tavrin walks Pip
Tavrin acts & sound Ratchet
Tavrin: There's a little bell in your head, and I've cracked it. You can't hear your orders any more, can you?
Pip rises
Tavrin: There, you're on your feet. That wasn't kindness. I just can't look at a loose knee.

scene 20 Crossroads road
Tavrin enters left 1,0
Pip enters left -2,0
Tavrin walks 4,0 & Pip walks 1,0
Farmer enters right 7,1
Farmer: Don't move. There's one behind you.
Tavrin: I know. It won't let go of the plank, and I won't leave without it. We're negotiating.
Pip: Tick.
ask Farmer: Has it got a name?
yes Pip.
  Farmer: You've named it. That's how I ended up with a nineteen-year-old goose.
no Certainly not.
  Farmer: Looks like a Pip to me. I have a goose called Pip. Same stare.
end
Farmer: Well, tell Pip its big cousins are on the third road, and they don't stop for walls.

scene 22 Crossroads 17,10
light night
prop Campfire 0,1
Tavrin at -2,0
Farmer at 3,0
Pip at -5,1
Tavrin acts & sound PlaceWood
Tavrin acts & sound PlaceWood
Tavrin: It's going out. More wood.
Farmer: You're burying it! A low fire isn't hungry, lad, it's choking.
Farmer walks 2,1
Farmer acts & sound Steam
Farmer: Take it all off. Give it air and one dry stick. It's easier with two: one to lift, one to blow.
Tavrin: I'd have got there.
Pip: Tick.

scene 23 Crossroads gate
music tense
Merchant enters right 1,0
Merchant: Good news! I've found a way to make a clockwork stop. You wind it until the spring breaks.
Tavrin: And did the spring break?
shake
BossSoldier enters right 7,0
BossSoldier acts & sound HeavyHit
Merchant runs -5,0
Merchant: It's a very good spring. I call him the Pain. No refunds.
Tavrin: Get behind the inn. I'll have to stop him before he runs out of other things to hit.

scene 25 Crossroads square
prop Scrap 7,2
Tavrin at 0,1
Farmer at 2,2
Merchant at 4,3
Pip at 6,4
Merisel enters left -3,-1
Merisel: Merisel, of Holdfast. I'm here for three stranded persons. One, two, three, four.
Merisel walks 4,1
Merisel faces Pip
Merisel: One, two, three, four. I am one over. I dislike being one over.
Pip: Tick.
Tavrin: That's not a person, it's my plank.
Merisel walks -2,-1
Merisel to Tavrin: My ferry won't land without a signal. Light the three beacons and I'll carry you all.
Merisel: The plank pays half fare.

scene 27 Holdfast square
prop WeaponRack 5,2
prop Sacks -7,3
prop Campfire 8,4
SwordKnight_Ally at 6,0
Farmer1 at -9,2
Farmer2 at -6,5
Fisher1 at -10,5
Fisher2 at 10,3
Farmer3 at 11,1
Miner1 at 7,6
Herder1 at -3,6
Guard1 at 9,-1
Child1 wanders
Child2 wanders
Merisel enters left 2,0 & Tavrin enters left -1,0 & Pip enters left -4,0
Merisel: Holdfast. Four gaps in the ramparts, one keep, and nine hundred people who have nowhere else.
Merisel: They come in waves, each worse than the last. Build first, mend as you go, and keep the keep standing.
SwordKnight_Ally acts
Merisel: My stores are open and my knights are for hire. Post them where it will hurt.
ask Merisel: Any questions? I have allowed for one.
yes When does it end?
  Merisel: When the keep falls. Hold as long as you can: every wave buys me another boatload to safety.
no None.
  Merisel: Good. Hold as long as you can: every wave buys me another boatload to safety.
end
