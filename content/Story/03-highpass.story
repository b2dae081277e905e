// The short way to the Crest is shut, and the party learns who is at the other end of it.

scene 60 Foothills square
prop Scrap 5,0
Tavrin at 0,0
Herder at -3,1
Orvella at -4,-1
CWHealer enters right 7,1
CWHealer acts & sound Heal & effect RepairMove 5,0
CWSoldier appears at 4,-1
Tavrin: I broke that one. I broke it very thoroughly. Who is that?
Herder: Their tinker. Quick, tidy, and never a word about the bill.
CWHealer leaves right & CWSoldier leaves right
Tavrin: It used the wrong size of rivet.
Herder: My herd is up that pass. Let nothing through, and you can have all the stone you like.

scene 62 Foothills view
light dusk
Tavrin at -1,0
Pip at -4,1
Hob enters right 2,0 & Dunn enters right 4,-1
Hob: Letter for the mender. We were passing. We aren't following you.
Dunn: We're keeping the same distance.
Tavrin acts
: "Dear Tavrin. The hole lets in a draught. Your bowl is still on the table. We dust it. Wren."
Hob: Any reply? We have some regrets left over.
Tavrin: Say I'm very close to the plank.

scene 63 Foothills home
light night
music tender
prop Campfire 0,1
Tavrin at -2,0
Orvella at 2,0
Pip at -5,1
Orvella acts
Orvella: Your notebook fell open, after I opened it. There are two hundred bills in here. All finished. None sent.
ask Orvella: Do you want to tell me why?
yes It's the postage.
  Orvella: I have seen you walk nine miles to look at an eel.
no Not tonight.
  Orvella: All right. I'm good at waiting for things that are certain to turn up.
end
Tavrin walks -3,2
Tavrin: Go to sleep, Orvella.

scene 64 Foothills gate
prop Signpost 4,2
Orvella at 1,0
Herder at 4,-1
Tavrin at -2,0
Orvella faces up
Orvella acts
Orvella: Three gullies, and I can't tell which leads to the Crest. I need a flag flying over each one.
Herder: There were flags. The goats had them.
Orvella to Tavrin: These are soaked in the eel vinegar. Up every pole, please, and forget the walls: they're nearly here!
Tavrin: And while I'm being hit, you'll be doing what?
Orvella: Trigonometry. We all suffer.

scene 66 Foothills road
music calm
Orvella at 1,0
Tavrin at -2,0
Pip at -4,1
Orvella faces up
Orvella acts
look 0,4
zoom out
Orvella: There. Ember Crest. On the old charts the smoke is drawn a mile high.
zoom in
Tavrin: I've seen more come off a pie.
Orvella: At this rate it goes out at midwinter. Then every pump, mill and snowplough stops where it stands.
Pip walks -1,2
Pip: Tick.
Tavrin to Pip: Yes. You too. So we'd better walk faster.

scene 67 Sarngard gate
light night
music tense
prop Brazier 3,2
prop RedBanner -1,2
Vorsk at 1,0
Hob enters left -2,0 & Dunn enters left -4,-1
Hob: They're making for Highpass, sir. He mends things on the way. It's quite restful to watch.
Vorsk: Good. Let him clear the road. We shall arrive behind him with clean boots.
Dunn: And then we stop the order, sir?
Vorsk walks 1,-1
Vorsk: One does not throw away a sword, Dunn, because a fool has been holding it.
Hob leaves left & Dunn leaves left

scene 68 Foothills square
Herder at 2,0
Tavrin at -1,0
Orvella at -3,-1
Pip enters right 5,1
Pip hops
Herder: Your Pip has been up all night carrying baby goats out of the gullies. Who ordered that?
Tavrin: Nobody. It can't hear orders.
Orvella: Then it thought of it. Tavrin, it's having ideas.
sound Horn & Herder !
Tavrin to Pip: Here they come, up all three gullies. Have an idea about hiding. Nothing gets up that pass.

scene 71 Highpass square
prop Snowman 6,2
prop Woodpile -8,3
Innkeeper at 2,0
Herder1 at -7,2
Miner1 at 7,4
Fisher1 at 9,2
Farmer1 at -5,5
Child1 wanders
Tavrin enters left -1,0 & Orvella enters left -3,1 & Pip enters left -5,-1
Tavrin: "Two miles," she said. I've had a birthday since then.
Innkeeper: Welcome to the Lodge. Thirty guests, one stove, and clockworks on both slopes.
Orvella: We only need the road to the Crest.
Innkeeper acts
Innkeeper: Nobody has asked for that in forty years. The last people on it were coming down.
Innkeeper: Keep my roof on tonight and I'll find you the page in the guest book.

scene 73 Highpass home
Innkeeper at 2,0
Tavrin at -1,0
Orvella at -3,1
Innkeeper acts
Innkeeper: Here. "Two stokers, leaving. Grimmald says he can manage without us. We give him a week."
Tavrin: One man? Alone up there for forty years? What kind of fool won't ask for help?
Orvella ...
CWFlyer enters right -3,5
CWFlyer acts & sound Claw & effect DustImpact -4,6
CWFlyer leaves up
Innkeeper: That was my chimney pot! They used to bring the post!
Tavrin: Right. I need a cannon that points up.

scene 75 Highpass view
light dusk
prop Snowman 7,3
Pip at 5,3
Orvella at -4,1
Merchant at -8,4
Child wanders
roam Stretch your legs before the storm.
talk Child
  Child: Pip made that snowman. It gave it a little plank.
talk Merchant
  Merchant: Ice, sir? Local. I'm taking it to the desert, where I expect to be rich.
talk Pip
  Pip hops
  Pip: Tick.
talk Orvella
  Orvella: The lake ice keeps cracking. Once every four seconds, a little louder each time.
  shake & sound HeavyStep1
  Orvella: I'd very much like that to be weather.
end

scene 76 Highpass gate
music tense
Tavrin at -1,0
Innkeeper at -4,1
sound HeavyStep2 & shake
BossHeavy enters right 6,0
Innkeeper: Old Heavy. It cleared the avalanches. It dug my father out of one, and waited to see him home.
Tavrin: What does it want?
BossHeavy acts & sound HeavyHit
Innkeeper: The Lodge. In one piece, I think. It has brought a strap.
Tavrin walks 1,0
Tavrin: I'm sorry, old thing. You were good work.

scene 78 Highpass gate
music tender
prop Scrap 3,1
prop Scrap 5,2
prop Scrap 6,0
Tavrin at 1,0
Orvella at -2,0
Pip at 5,-1
Tavrin acts
Tavrin: I've numbered the pieces. When this is over, somebody can put it back together.
shake & sound Quake
Orvella faces right
Orvella: That was the road to the Crest. It's now underneath the mountain next to it.
Tavrin: And I've just broken the only thing that could clear it.
Orvella: There are old mines below us. They may go through. Don't ask how far, you know what I'll say.

scene 80 Mines square
prop MineCart 5,2
Miner1 at 2,0
Miner2 at 4,-1
Miner1 acts & sound Knock
Tavrin enters left -1,0 & Orvella enters left -3,1
Miner1: Rescue! Nine days we've been down here. How many of you are there?
Tavrin: Two. And we came in hoping you knew the way out.
Miner2 falls
Miner1: Don't mind him. They're taking the pit props, and we're standing under the last good ones.
Tavrin: Stay at the face, both of you. I'll put something between you and them.

scene 82 Mines view
music tense
Miner at 2,0
Tavrin at -1,0
Orvella at -3,1
Miner: Coal for the Crest used to go through there. Forty years ago, the orders dropped to what one man can shovel.
shake
CWBrute1 appears at -7,3 & CWBrute2 appears at -4,5 & CWBrute3 appears at -9,1
CWBrute1 acts & CWBrute2 acts & CWBrute3 acts
Orvella: That's three brutes, digging. If they break into the lake, the whole mine floods.
Hob enters right 5,-1
Hob: Message from Holdfast: "Come back at once." She's written it twice. We came by the stairs.
Miner !
Miner: There are stairs?
Tavrin: Brutes first, stairs after. They won't wait for me to build. I'll find them and break them.
Tavrin leaves left

scene 85 Holdfast gate
music tense
prop Sacks 5,2
prop Sacks 8,3
prop Cart -8,3
Merisel at 2,0
Farmer1 at 6,3
Farmer2 at 9,1
Fisher1 at 10,4
Child1 at 7,5
Miner1 at -7,5
Herder1 at -9,2
Farmer3 at -6,6
Fisher2 at 4,6
Guard1 at 11,-1
Child2 wanders
Tavrin enters left -1,0 & Orvella enters left -3,1 & Pip enters left -5,-1
Merisel: I got nine hundred out last time, and rebuilt. Now I have fourteen hundred. Word got round that it's safe.
Orvella: The pass is buried and the mine's a dead end. We're further off than when we started.
Merisel walks -3,-1
Merisel to Pip: And you are still one over.
Pip: Tick.
Merisel to Tavrin: Same terms. Hold the keep for as long as you can, and I'll work the ferry.

scene 87 Holdfast view
light dusk
prop Crate 4,1
prop Sacks 6,2
Merisel at 2,0
Farmer1 at 7,3
Fisher1 at 5,4
Child1 at 8,1
Tavrin at -1,0
Orvella at -3,1
Merisel: All across, counted twice. Now, this Grimmald. Was he paid?
Orvella: Does it matter?
Merisel acts
Merisel: Anyone who is paid is in a ledger, with an address. And every ledger in the realm ends up at the Citadel.
Orvella: There might be another road in the files! It's just over the Dunes.
Merisel: I'll come by barge and meet you there. I have heard about your miles.
Merisel leaves right
