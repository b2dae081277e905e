// Across the desert to forty unopened letters, and on to the makers' city.
cast Clerk Guard

scene 89 Dunes square
prop Sacks 5,2
Nomad at 2,0
Nomad2 at 5,0
Tavrin enters left -1,0 & Orvella enters left -3,1 & Pip enters left -5,-1
Nomad: Drink first, names after. You are the only people who ever came here on purpose.
Tavrin: Where do I put the wall? There's no front. It's all sides.
CWBurrower appears at 6,-1 & sound BurrowUp & effect DustImpact 6,-1
Tavrin !
CWBurrower vanishes & sound BurrowDown
Nomad: Also underneath. They dug our wells, once. Now they come for the tent poles.
Nomad faces Nomad2
Nomad: My brother and I will stand by the water. Please see that we go on standing.

scene 91 Dunes home
prop Barrel 2,1
prop Cactus 6,2
Nomad at 4,0
Tavrin at -1,0
Orvella at -5,0
Nomad: Guests get gifts. This is date syrup. Throw it high, and nothing with gears will hurry again.
Tavrin acts & sound SuperGoo
unlock GooStorm
Tavrin falls
Nomad: And this is a cactus spine, hollow. The desert's one lesson: when you are empty, take what is offered.
unlock Drain
Tavrin rises
Tavrin: I wasn't empty. I was inspecting the sand.
Orvella: Then you'll have noticed it's moving. We need something that thumps.

scene 93 Dunes view
music tense
Nomad at 2,0
Tavrin at -2,0
Orvella at -4,1
Nomad acts
Nomad: The pool has dropped by a hand since dawn. They have shut the three well valves, to carry off the pipes.
Orvella: They're taking water. To a fire.
Merchant enters right 5,-1
Merchant: Did someone say water? I have a sack that was recently ice.
Tavrin: Walls won't fill a pool. I'll get those valves open myself before it's dry.
Tavrin leaves left

scene 95 Dunes square
light night
prop Campfire 0,2
Nomad1 at 6,3
Nomad2 at -7,2
Pip at 7,-3
Nomad3 at -2,3
Nomad4 at 2,3
Nomad5 at -3,-1
Child1 at 3,-1
Child2 wanders
roam Join the feast.
talk Nomad1
  Nomad1: We never thank anyone for water. We just come back when they are thirsty.
talk Merchant
  Merchant: I gave my last cup to a child. For nothing. I've had to lie down.
talk Pip
  Pip acts
  : Pip has been given a bowl of dates, and is guarding it.
talk Nomad2
  Nomad2: You have carried six people's loads today and let nobody carry yours. Among us, that is rude.
  Tavrin: I didn't want to be any trouble.
  Nomad2: Yes. That is the rude part.
end

scene 96 Yard square
light dusk
music tender
prop Wall03_Wood_1 -1,2
prop Wall03_Wood_1 3,2
Miller at 1,0
Wren enters left -2,0
: Meanwhile, in Millford.
Wren: The Smith says he could fill that gap in a minute.
Miller: The Smith will keep his hands to himself. That gap is spoken for.
Wren: Do you think he's really coming back?
Miller acts
Miller: I think he's a man who's never been expected anywhere. So we'll go on expecting him, and see what it does.

scene 97 Dunes road
light night
Orvella at 1,0
Tavrin at -2,0
Pip at -4,1
Orvella walks 4,1
Orvella: Tracks. Sixty pairs of boots, in step, half a day behind us. Since the Foothills, I think.
Tavrin: Sixty soldiers, and they watched us do all that?
Orvella: The Marshal must be keeping them fresh. He's very thorough. He underlined things on my map.
Tavrin: Which things?
sound Horn & Pip !
Orvella: Later. That's the dawn round, and it's the biggest yet. Back to the camp!

scene 99 Dunes gate
Nomad at 4,-2
Tavrin at 1,-2
Orvella at -1,-1
Pip at -4,-2
Nomad: The camp stands and the wells run. What do we owe you?
Tavrin: I'll send the bill.
Nomad: We are nomads. Where?
Tavrin ...
Nomad acts
Nomad: I thought so. Then we stay in your debt, and you must put up with being remembered.
Tavrin leaves right & Orvella leaves right & Pip leaves right

scene 101 Citadel gate
prop Fountain 6,3
Treasurer at 1,0
Merisel at 3,0.5
Farmer1 at 5,1.5
Nomad1 at 7,2
Fisher1 at 9,2.5
Herder1 at 11,3
Farmer2 at 13,3.5
Tavrin enters left -2,0 & Orvella enters left -4,-1
Merisel: You're late. I have been in this queue for two days, and I've already reorganised it.
Treasurer: The archive opens to the public in spring. At present we are busy having three holes in our wall.
Tavrin: I could look at those.
Treasurer acts
Treasurer: The rate is five thousand a day, in advance. You must spend it. There is no form for giving it back.
Tavrin falls
Merisel: He has never been paid before. Give him air.

scene 103 Citadel home
prop Crate 3,1
prop Sacks 5,1
Merisel at 1,0
Tavrin at -2,0
Clerk enters right 4,-1
Clerk: Grimmald, stoker. No wages drawn. But he sends us a bill, once a year. We file them under "Small".
Merisel acts
Merisel: "For keeping the realm alight, one year: one penny. Payable in person." Forty of them. Were they paid?
Clerk: Climb a volcano, madam? For a penny?
Tavrin: He's underpricing. That's bad for the whole trade.
Merisel: It doesn't add up. Go and hold the wall. I am going to read them again.

scene 105 Citadel view
light night
music tender
Merisel at 2,0
Merisel walks 4,1
Merisel walks 1,0
Tavrin enters left -2,0
Merisel: One bill adds, "Kettle is on." Another, "Mind the loose step." The last one just says, "Any time."
ask Merisel: Do you see what these are?
yes They aren't bills.
  Merisel: No. I thought you might be quick at this one.
no Bad bookkeeping?
  Merisel: I thought you, of all people, might recognise it.
end
Merisel: He never wanted the penny. He wanted somebody to come, and this was the only way he could bear to ask.
Tavrin faces left
Tavrin: There's a third breach to see to. I should get on.

scene 107 Citadel square
Treasurer at 3,-1
Merisel at 0,-1
Tavrin at -3,-2
Orvella at -5,-1
Treasurer: The Citadel is saved, and within budget. Is there anything else?
Merisel walks Treasurer
Merisel: Forty pennies, from petty cash. I shall deliver them myself.
Treasurer acts & sound Pickup
Treasurer: You'll want the makers' own road. The plans are in their ruined city. I told the Marshal the same.
Orvella !
Orvella: The Marshal was here? Before us?

scene 108 Citadel road
light dusk
music tense
Vorsk at 2,0
Hob at -2,0
Dunn at -4,-1
Vorsk acts
Vorsk: One old man, unsupervised, for forty years. And they filed it under "Small".
Hob: Shall we send him our regrets, sir?
Vorsk: No. The surveyor's map shows where every clockwork will be, and when. I want three hundred, undamaged.
Vorsk leaves right
Dunn: Hob, what does he want with three hundred clockworks?
Hob: I don't know. But he's stopped sleeping, and he's started buying rope.

scene 110 Ruins square
prop Column 5,2
prop Statue -7,3
Orvella enters left 2,0 & Tavrin enters left -1,0 & Pip enters left -3,-1
Orvella: The makers' city. Merisel will be sorry she went home: they numbered the paving stones.
Pip walks 4,1
Pip acts & sound Knock
Tavrin: It's wiping its feet. It was born here.
Orvella: The archive stays locked until its obelisks are woken. Wind every one of them, and never mind building!
CWPhantom appears at 7,-1 & sound Vanish
CWPhantom vanishes
Tavrin: And then we guard the steps. From that. Whatever that wasn't.

scene 113 Ruins home
prop Column 4,2
Orvella at 2,0
Tavrin at -1,0
Pip at -4,1
Orvella faces 4,2
Orvella acts
Orvella: "Care of the Crest. One: never fewer than three stokers. One to feed, one to give air, one to be asleep."
Orvella: "Two: an order stands until the same bell takes it back." And here's their road, through Deepwood!
Tavrin: There's a page on mending the little bells, too. It's only one rivet.
Orvella to Tavrin: Put that down.
shake & Pip ! & CWKnight1 enters right 8,1 & CWKnight2 enters right 11,4
Orvella faces CWKnight1
Orvella: "Three: do not remove pages." Those will be the wardens. Break them all, quickly!

scene 115 Ruins road
prop Helper02_Wood_1 3,1
Tavrin at 0,0
Orvella at -3,1
Tavrin acts & sound Ratchet
Tavrin: The makers' Mending Post. Stand it among turrets and it repairs them by itself. I'm trying not to be hurt.
Orvella: You can build them from now on. That's nearly like accepting help.
music tense
Forester enters right 5,-1
Forester: You with the hammer! They're in the glade, and the Elder won't leave her trees!
Tavrin: Then the turrets will have to wait. Stay beside her, and I'll keep them off you both.
Forester leaves right & Tavrin leaves right & Orvella leaves right
