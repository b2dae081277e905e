// After the fire: who ends up where, and the bill.
cast Pip PipUnladen

scene 219 Crest home
light fire
music tender
Pip at 2,0
Tavrin at -1,0
Pip falls
: But first, on the night the fire caught.
Orvella enters left -3,0
Orvella: I went back down for its bell. It was just where it left it. There's no order in it now, only winding.
Tavrin: It's one rivet, and my hands won't keep still. Would you hold the other side?
Tavrin acts & Orvella acts & sound Ratchet
sound Bell
wait 1.5
Pip rises
Pip: Tock.
Tavrin hops
Tavrin: All this time. There was a second half.

scene 220 Crest gate
light fire
prop Crate 3,1
prop Sacks 6,1
Vorsk at 2,0
Merisel at -1,0
Hob enters left -3,1 & Dunn enters left -5,-1
Merisel: Your punishment, Vorsk: this desk. Anyone cold or forgotten may write here, and you will answer.
Vorsk: The Crest is to have an address.
Hob: First one, sir. It's from a boy in the Fen. The clockwork didn't come yesterday, and he wants to know why.
Vorsk ...
Vorsk acts
Vorsk: "Dear sir. You were quite right to write. Somebody is on the way." No, Dunn. No regrets.

scene 221 Crest view
light fire
Grimmald at 1,0
Elder at 4,1
Tavrin at -2,0
Bellkeeper at 6,-1
Bellkeeper falls
Elder: One to feed, one to give air, and one to be asleep. He's always been gifted at his part.
Tavrin acts & sound Knock
Tavrin: I've fixed your loose step.
Grimmald: What do I owe you?
Tavrin: One penny. I'll come for it in person, every year. Have the kettle on.
Grimmald hops

scene 222 Crossroads square
prop Woodpile -10,1
Merisel at 5,-3
Orvella at -7,2
Merchant at 7,3
Innkeeper at -7,-3
CWSoldier wanders
roam Spring. Say your goodbyes.
talk Innkeeper
  Innkeeper: Old Heavy's back together, thanks to your numbers. And a flyer brought my chimney pot home.
talk Merchant
  Merchant: I've gone honest. It's a gimmick, but you would not believe the margins.
talk CWSoldier
  CWSoldier acts
  : You say good morning. The clockwork stops, thinks, and raises its hat.
talk Orvella
  Orvella: Surveyor to the Realm! People write to ask me things! I'm starting with Millford, on Tuesday.
talk Merisel
  Merisel: The fort is back, and I am one plank over. I counted twice. I can't have it lying about.
  Merisel acts
  Merisel: Take it away. And expect me on Tuesday. I am bringing a tablecloth.
end

scene 223 Yard
music tender
prop Wall03_Wood_1 3,2
Wren at -3,1
Tavrin enters left 1,0 & Pip enters left -1,-1
Wren hops
Wren: He's here! Father, he's here, and he's brought a plank!
Tavrin: Wren, I need somebody to hold the hammer.
Wren runs 3,0
Wren acts & sound Knock
Miller enters right 6,-1
Miller: Forty. It doesn't match, you know.
Tavrin: No. It's my favourite one.

scene 224 Yard
light dusk
music tender
prop Lamp 5,2
Miller at 2,0
Tavrin at -1,0
Wren at 4,-1
Pip at -4,1
Tavrin acts
Tavrin: That's the job done, then. Here's the bill.
Miller: "To mending one wall, and sundries: one supper."
ask Miller: Well, your place is laid. Will you be moving on afterwards?
yes Not very far.
  Tavrin: I thought about two miles. There's a bridge in the village that needs someone to keep an eye on it.
no I thought I'd stay.
  Tavrin: If it's no trouble. No. Even if it is.
end
Miller: You've left off the date. Which day's supper?
Tavrin: All of them, please.
Miller leaves right & Wren leaves right & Tavrin leaves right
Pip walks 0,0
Pip: Tick. Tock.
Pip leaves right
caption Paid in full.
