// Three friends take the long way round, and two messengers change sides.
cast Sergeant SwordKnight_Enemy

scene 150 Holdfast square
music tense
prop WeaponRack 6,2
Merisel at 1,0
Tavrin at -2,0
Veteran_Ally at 4,-1
Smith at -5,1
Farmer1 at -8,-2
Farmer2 at -6,-3
Child1 at -7,-1
Elder1 at -9,0
Miner1 at -4,-4
Fisher1 at 7,-3
Farmer3 at 8,-1
Child2 at 6,-4
Merchant1 at -10,-3
Nomad1 at 9,1
Child1 wanders
Merisel: Three thousand people to get over the river. This is the last time: the fort won't mend again.
Tavrin walks -1,2
Tavrin: Smith, take the north gap. You, sir, the ferry steps. And would somebody hold the other end of this?
Veteran_Ally acts
Smith: Hark at him. Says please once, and now he's a foreman.
Merisel: Every wave is a boatload. Give me all the boatloads you can.

scene 152 Holdfast view
light dusk
music tender
prop Scrap 6,2
Merisel at 2,0
Merisel faces up
Tavrin enters left -1,0 & Orvella enters left -3,1
Merisel: Three thousand and six across. Nobody lost. And twenty years of my life, going north in pieces.
Tavrin: Aren't you going to count again?
Merisel: No. I believe it.
Merisel walks 3,1
Merisel: I have no fort, one ledger, and forty pennies that belong to someone else. When do we leave?

scene 153 Holdfast gate
prop Crate 0,0
Orvella at 0,1
Tavrin at -3,-1
Merisel at 4,-1
Orvella faces down
Orvella acts
Orvella: Vorsk has the short road, so we take the long one. It's on no map. I've kept it in my head.
Orvella: First the Foundry, to stop new ones being cast. Then along the Aqueduct, and up the back of the mountain.
Merisel walks 2,0
Merisel: Midwinter is in thirty-one days. How far is it?
Orvella ...
Merisel acts
Merisel: I have a ledger in my hand, and it is heavy.
Orvella: Three hundred and twelve miles.

scene 155 Foundry gate
light fire
prop Crate 5,1
Merchant at 3,0
Tavrin enters left 0,0 & Merisel enters left -3,1 & Orvella enters left -5,-1
Merchant: Friends! Everlasting ice, the one piece that didn't melt. It really works. I'm as shocked as you are.
Merisel: How much?
Merchant: They took my mother's house on Friday. Just take it. Quickly, before I recover.
Tavrin acts & sound TrapFreeze & effect Freeze Tavrin
unlock Freeze
Tavrin: We'll need the furnace whole, to cast the realm's nails again. Keep them off it until it cools.

scene 158 Foundry view
light fire
music tense
prop Scrap 4,1
prop Anvil 6,-1
Tavrin at 0,2
Merisel at -3,-1
Orvella at -6,1
Merisel acts
Merisel: The works book. Vorsk was here. Three hundred clockworks went in, and one came out.
Orvella walks Merisel+-1,1
Orvella: One what?
Tavrin walks 3,2
Tavrin faces 4,1
Tavrin acts & sound Knock
Tavrin: These are their little bells. He had them all cut out first. None is mended. None is Pip's.
Merisel walks Tavrin+-2,0
Merisel: Three foremen are still casting. Break them and it ends here. You may be angry, if it helps.

scene 161 Aqueduct square
Orvella at 4,-1
Tavrin at -4,0
Merisel at -1,2
Orvella faces right
Orvella acts
Orvella: They've laid a pipe from here to the Crest. They mean to feed it the reservoir.
Merisel: And if they open either sluice?
Orvella: The fire goes out tonight, instead of at midwinter.
Tavrin walks -2,3
Tavrin: Two banks, one footbridge. I can't be on both sides, so shout when you need me. Nothing reaches a sluice.
Merisel: He said "shout". I'm noting the date.

scene 165 Foothills view
light dusk
music tender
Tavrin at 1,-1
Orvella at -4,0
Merisel at 4,1
Tavrin acts
Tavrin: Footprints. The left one turns in a little. I never did get that knee quite right.
Orvella walks 4,-2
Orvella: They go round this pond eleven times.
Merisel walks Orvella+2,1
Merisel: Twelve. Is that obeying the order?
Tavrin hops
Tavrin: It's on its way to the Crest. It's just being very thorough about the route.

scene 166 Crest home
light dusk
music tender
Grimmald at 0,0
Grimmald acts
Grimmald: Bill number forty-one. "For keeping the realm alight." No. "For damages." No.
Grimmald walks 2,1
Grimmald: "Dear Sir or Madam. I have done something dreadful, and I need..."
Grimmald ...
Grimmald: I can lift nine tons a day. You'd think I could lift one little word.
Grimmald acts & sound Steam
Grimmald: There, old girl, you have the letter. It's the only thing you've eaten all week.

scene 167 Barracks home
light night
music tense
prop RedBanner 5,2
prop Brazier -3,2
Vorsk at 2,0
Hob at -1,0
Dunn at -3,-1
Vorsk: When I hold the bell, each town will be served according to its conduct. Take this to any that object.
Hob acts
Hob: "The Marshal regrets that you will have no firewood this winter." Sir, that's what happened to you.
Vorsk: It happened to me for no reason. They will have a reason.
Vorsk leaves right
Dunn: Hob? I don't want to be the regrets any more.

scene 168 Aqueduct road
Tavrin at -1,0
Merisel at -3,1
Orvella at -5,-1
Child enters right 2,0
Child: Two soldiers gave me this, and a biscuit. They said I never saw them.
Tavrin acts
: "We know something you need. We are hiding in the Barracks. It was a mistake to hide in the Barracks."
ask Merisel: It's two days out of our way, for two men who have brought us nothing but bad news. Do we go?
yes They asked.
  Merisel: So they did. It's getting to be quite the fashion.
no We can't spare two days.
  Orvella: He's already walking. He does that, his feet are nicer than he is.
end
Tavrin leaves right

scene 170 Barracks square
music tense
prop Barrel 3,2
prop Barrel 5,1
Tavrin enters left -1,0 & Merisel enters left -4,1
Tavrin: Hob? Dunn?
Hob appears at 2,0 & Dunn appears at 4,-1
Hob: We've resigned. We left a note. The whole garrison would like to discuss it.
SwordKnight_Enemy1 enters right 8,-1 & SpearKnight_Enemy1 enters right 9,1 & ArrowKnight_Enemy1 enters right 10,-2
& SwordKnight_Enemy2 enters right 10,2
Tavrin faces SwordKnight_Enemy1
Tavrin: Those are people. I can't take a hammer to people.
Dunn to Tavrin: They're in very thick armour. Mostly they just sit down and think about their choices.
Merisel to Tavrin: Put spikes on the walls, so they have fair warning. And keep these two standing.

scene 172 Barracks view
Tavrin at -1,0
Orvella at -3,1
Hob enters right 2,0 & Dunn enters right 4,-1
Hob: The Marshal's scouts have seen the great bell. Its clapper's broken. Nobody can change the order.
Orvella !
Orvella: So the old man tried to take it back.
Dunn hops
Dunn: There's one spare, at the Belfry! The Marshal said to let you fetch it and carry it up for him!
Tavrin: So it's a trap, and we have to do it anyway. At least the job is clear.

scene 173 Barracks home
light dusk
cast Recruit ArrowKnight_Enemy
Hob at -7,2
Recruit at 7,3
Dunn at -6,-3
Sergeant at 6,-3
roam Talk to the prisoners.
talk Recruit
  Recruit: He paid for my mother's roof. He knows all our birthdays. It'd be easier if he was just horrible.
talk Dunn
  Dunn: I've never not had orders before. I've been standing here an hour. Is this it? Is this freedom?
talk Hob
  Hob: Nineteen years I've knocked on doors, and never once has anyone been glad to see me.
talk Sergeant
  Sergeant: Half the lads would go home tomorrow. But we swore to stand as long as the three flags fly.
  Sergeant acts
  Sergeant: I only mention it. They're on very ordinary poles.
end

scene 174 Barracks gate
prop RedBanner 5,2
Merisel at 2,0
Tavrin at -1,0
Hob at -4,1
Merisel acts
Merisel: I have read their oath. It's watertight. No flags, no garrison.
Tavrin: Then the tools stay in the bag. I'll go from pole to pole and haul every flag down.
Hob: They'll have to try and stop you, mind. It's a matter of pride.
Tavrin: What do I run up instead?
Merisel: I have three tablecloths. I was saving them for when I had a table.
Tavrin leaves right

scene 176 Barracks square
prop Woodpile 6,-2
prop Woodpile 8,-1
prop Woodpile 7,1
prop Cart 4,3
Sergeant at 2,0
SpearKnight_Enemy at 5,1
SwordKnight_Enemy1 at 4,-2
ArrowKnight_Enemy1 at 9,2
Merisel at -1,0
Tavrin at -4,1
Sergeant acts & sound Cheer
Sergeant: The garrison surrenders to the tablecloth. What are your orders, ma'am?
Merisel: You are sitting on the Marshal's firewood. How much is there?
Sergeant: Enough for every town in the realm. He's been saving it up for thirty years, in case.
Merisel ...
Merisel: Oh, that poor, dreadful man. Load the carts. Every town, and never mind its conduct.
Sergeant leaves right & SpearKnight_Enemy leaves right & SwordKnight_Enemy1 leaves right & ArrowKnight_Enemy1 leaves right

scene 177 Ascent road
light dusk
music tense
Vorsk at 0,0
ArrowKnight_Enemy enters left -3,0
ArrowKnight_Enemy: The Barracks has fallen, sir. They're giving away the firewood. And there's a note, from Hob and Dunn.
Vorsk acts
Vorsk: "We have received your orders, and send our regrets."
Vorsk ...
Vorsk: It's correctly laid out. I taught them that. Did the wood reach the children's ward at Sarngard?
ArrowKnight_Enemy: First of all, sir.
Vorsk: Good. Send my own guard to retake the yard.

scene 178 Barracks square
music tense
prop Cart 7,-2
Tavrin at -1,0
Hob at 2,0
Dunn at 4,-1
Merisel at -4,1
sound Horn & Dunn !
Dunn: That's the Marshal's own guard. They'll catch the carts on the open road.
Hob: Not if they stop to arrest two deserters. Standing in the middle of the yard. Being rude.
Tavrin: Nobody's ordering you to.
Hob walks 1,2
Hob: No. It's a horrible feeling. Do keep us alive, won't you?
