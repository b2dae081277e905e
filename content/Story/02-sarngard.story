// Orvella can tell where the raids will fall, and the first person to listen to her is Marshal Vorsk.
cast Quarryman Miner

scene 30 Causeway road
prop Signpost 5,2
Orvella at 2,0
Orvella acts
Tavrin enters left -1,0 & Pip enters left -4,0
Orvella: Would you move a little to the left? In ten minutes there will be a raid exactly where you're standing.
Tavrin backs -2,-1
Tavrin: Who told you that?
Orvella: Nobody. Orvella, surveyor. I've been early for eleven raids, and not one town has believed me.
ask Orvella: You don't believe me either, do you?
yes I do, actually.
  Orvella !
  Orvella: Oh. I have nothing prepared for that. Then stop them reaching the village. Every one of them.
no Not a word.
  Orvella: Nine minutes. When you change your mind, don't let a single one reach the village.
end

scene 32 Causeway square
prop Crate 1,1
Orvella at 3,0
Tavrin at -1,0
Pip at -4,1
Orvella acts
Orvella: Here are the raids, in red. And here, on top, the rounds they used to walk with their oil cans.
Tavrin: It's the same line.
Orvella hops
Orvella: It's the same line! They aren't invading. They're going to work.
Tavrin: And tomorrow's round?
Orvella: The side dyke as well. Don't worry, it's no distance. About two miles.

scene 34 Causeway view
light dusk
prop Nets 5,2
Fisher at 3,0
Tavrin enters left -1,0
Tavrin falls
Orvella enters left 1,-1 & Pip enters left -4,1
Tavrin: That was nine miles.
Orvella: If I'd said nine, you wouldn't have come. It's the most useful thing I learned in surveying.
Fisher acts
Fisher: Came to see the eels? They've been jumpy since the fire sank. Put a hand in, your hair stands up for a week.
Tavrin rises
Tavrin: Do they do that to metal?

scene 35 Causeway home
prop Barrel 2,1
prop Nets -6,2
Fisher at -3,1
Orvella at -5,-1
Tavrin at 0,0
Fisher acts
Fisher: Dip the hammer in the eel barrel, hold it up to the sky, and think kindly of your family.
Tavrin acts & sound SuperLightning & effect Lightning1 Tavrin & shake
Tavrin falls
unlock Lightning
Tavrin rises
Tavrin: I can taste my own buttons. What's in the jar?
Fisher: My pickling vinegar. It went through the last three jars. Rub some on the hammer.
unlock Poison
Orvella: Bring both. The next lot carry shields.

scene 37 Causeway gate
music tense
Orvella at 0,0
Tavrin at -3,1
Pip at -5,2
CWBrute1 at 6,4
CWBrute2 at 8,2
CWBrute3 at 10,5
shake
CWBrute1 acts & CWBrute2 acts & CWBrute3 acts
Orvella faces 8,3
Orvella ?
Orvella: That's not on my map. Three wreckers, out on the islets, pulling out the piles.
Tavrin: Those piles hold up the causeway. I reset them myself, six years ago.
Orvella: Was it well paid?
Tavrin: I've been meaning to send the bill.
Tavrin leaves right & Pip leaves right
Orvella: Break them before the causeway sinks! And the Quarry is next, on Thursday!

scene 40 Quarry square
prop Blocks 5,2
prop Crane 8,3
Quarryman at 2,0
Quarryman acts & sound Knock
Orvella enters left -1,0 & Tavrin enters left -3,-1 & Pip enters left -5,1
Orvella: Good morning! You'll be attacked at noon. They want the crane.
Quarryman: They built that crane. What does a fire want with a crane? It's mostly iron.
Tavrin: I don't think anyone has told them what burns.
Quarryman: It's the only way up for my lads on the bottom ledge. If it goes, they stay there.
Tavrin walks 6,1 & Tavrin faces 8,3
Tavrin: Then it doesn't go.

scene 42 Quarry view
light dusk
music tender
Tavrin at 0,0
Pip at 3,1
Tavrin acts & sound Ratchet
Orvella enters left -3,0
Orvella: You've oiled it, straightened its foot and polished its hat. Why not mend the bell?
Tavrin: It would hear the order, and off it would go with my plank.
Orvella: So you're leaving something broken. On purpose. How does that feel?
Tavrin walks 0,2
Tavrin: Like a stone in my boot.
Pip: Tick.

scene 43 Crest home
light fire
music tense
prop Woodpile 4,2
prop Cart 6,-1
prop Brazier 2,1
Grimmald at 0,0
CWSoldier enters left -3,0
Grimmald: What's this one brought? A weathercock. And half a pulpit.
Grimmald to CWSoldier: Where are you getting all this?
CWSoldier ...
Grimmald: Spares, I expect. People throw out all sorts.
Grimmald faces 2,1
Grimmald acts & sound Steam
Grimmald: There, old girl. Twelve tons since breakfast. So why are you getting smaller?

scene 44 Quarry gate
prop Blocks 6,1
Quarryman at 1,0
Tavrin at -2,0
Orvella at -4,1
CWMage appears at 11,3
CWMage acts
effect DustImpact 6,1 & sound HeavyHit & wreck Blocks
Quarryman !
Quarryman: That's the mage. It used to split stone for us, from right across the pit. Lovely clean work.
Tavrin: Did anything ever put it off?
Quarryman: It hums to take aim. Never could work with felt on the floor, or during a funeral.
Tavrin acts
Tavrin: Felt, a spring and a pressure plate. I'll need everyone's hats.

scene 46 Quarry road
music tense
prop Crate 4,2 & prop Crate 6,2 & prop Crate 5,1 & prop Crate 5,3
prop Crate 7,4 & prop Crate 9,4 & prop Crate 8,3 & prop Crate 8,5
prop Crate 10,3 & prop Crate 12,3 & prop Crate 11,2 & prop Crate 11,4
Miner1 at 5,2
Miner2 at 8,4
Miner3 at 11,3
Tavrin at -1,0
Orvella at -3,1
Quarryman enters right 2,0
Quarryman: They've shut my lads in the stone cages and labelled them for the Crest!
Orvella: As fuel?
Quarryman: As "miscellaneous".
Tavrin: No time to build. Three cages: I run to each one and work the lock until it opens.
Orvella: I could take one of them. I have hands.
Tavrin leaves right
Orvella: "No, thank you, I can manage." There, I've said it for him.

scene 49 Sarngard gate
prop RedBanner 4,2
Hob at 2,0
Dunn at 4,2
Tavrin enters left -1,0 & Orvella enters left -3,1 & Pip enters left -5,-1
Hob: Halt. The Marshal regrets that Sarngard is closed, and also that it is about to be attacked.
Dunn walks Pip+1,1
Dunn: Hob, is that a clockwork?
Orvella: It's a surveying instrument.
Pip: Tick.
Hob: The army's busy guarding the army. If anyone cared to defend the guild hall, we'd be looking elsewhere.
Hob faces right & Dunn faces up

scene 51 Sarngard square
prop RedBanner 5,2
Tavrin at -2,0
Orvella at 0,1
Vorsk enters right 3,0 & SwordKnight_Enemy enters right 6,-1
Vorsk: You held my guild hall with drainpipes. I am Vorsk. Which of you knew they were coming?
Orvella: I did. I wrote to you. Fourteen times.
Vorsk acts
Vorsk: Fifteen. The one about drainage was also excellent. I should have answered, and I apologise.
Orvella !
Orvella to Tavrin: He read the one about drainage.

scene 52 Sarngard square
light dusk
roam Hear what Sarngard thinks of its Marshal.
talk Smith
  Smith: Every house here has a month of firewood, by law. He comes round and checks. Himself.
talk Child
  Child: We don't have clockworks. We have drill. I can stand still for an hour, do you want to watch?
talk Merchant
  Merchant: No, you've never seen me before. Would you like to buy a small piece of the Pain?
talk Dunn
  Dunn: You know the three clockwork knights the Marshal isn't secretly studying in the cellar?
  Dunn hops
  Dunn: Well, now they really aren't in the cellar. Could you break them before he notices?
end

scene 54 Sarngard view
light night
music tender
Vorsk at 2,0
Vorsk faces up
Tavrin enters left -1,0
Vorsk: When I was nine, the clockworks missed Sarngard for one week of winter. No wood, no flour. No reason.
Vorsk: My mother asked me whom we should write to. There was nobody. We lost two hundred, and my sister.
Tavrin: I'm sorry.
Vorsk walks 3,1
Vorsk: A power that everyone depends on ought to have an address. That is all I have ever wanted.
Vorsk to Tavrin: They come again at dawn. Take the frost from my ice house. I can't abide the stuff.

scene 56 Sarngard home
prop Crate 1,1
Orvella at -1,0
Vorsk at 3,0
Orvella acts
Orvella: Every round ends at the Crest. Follow them backwards and you find whoever rang the bell.
Vorsk: And they obey whoever rings it? Fascinating. Might I keep a copy of this?
Orvella: Keep it? Nobody has ever wanted to keep one!
Vorsk leaves right
Tavrin enters left -4,0
Orvella to Tavrin: One more day at the hall, then the Foothills. There are scouts there, marking the way for the rest.
Tavrin: Then I'll go straight in and break every scout before they report. Why was he smiling?
