// The bills go out, and everybody comes to pay.
cast Quarryman Miner

scene 181 Belfry square
prop Scrap 6,0
Bellkeeper at 2,0
Tavrin enters left -1,0 & Merisel enters left -3,1 & Orvella enters left -5,-1
Bellkeeper: THE CLAPPER? UP THE TOWER. FIVE DAYS TO GET IT DOWN. I WAS THIRD STOKER, YOU KNOW. I SLEPT NEXT TO THE BELL.
Tavrin: Five days of walls, and we're out of source.
Merisel walks 4,-1
Merisel: They aren't. Watch. You look it in the eye and say, "I should like to see your receipts."
Merisel acts & sound SuperMoney & effect SourcePop 6,0
unlock MoneyDrop
Orvella: That one was already broken, and it still looks ashamed.

scene 183 Belfry view
light dusk
music tender
Bellkeeper at 2,0
Tavrin at -1,0
Tavrin: Can a clockwork stop hearing an order, once it has heard it?
Bellkeeper: WHAT?
Bellkeeper acts
Bellkeeper: Sorry. Muffs. No, it can't. But an order only fills the head, you know. There's the rest of the clockwork.
Tavrin: What do I tell it, then?
Bellkeeper: Three hundred years they've been told. I don't believe anyone has tried asking.

scene 185 Belfry home
Orvella at 0,3
Tavrin at -2,0
Merisel at 4,-1
Orvella faces up
Orvella acts
Orvella: You can see into the crater from the tower. The fire's under a heap of barns, four hundred feet high.
Tavrin walks Orvella+-1,0 & Tavrin !
Tavrin faces up
Tavrin: It isn't hungry. It's choking. Take it all off, give it air and one dry stick. A farmer told me.
Merisel walks Tavrin+-2,-1
Merisel acts
Merisel: The three of us could clear that heap in sixty years. We have twelve days. We need a thousand people.
Orvella: Who knows a thousand people?

scene 186 Belfry square
light night
music tender
prop Lamp 4,2
Tavrin at -1,0
Merisel at 2,0
Hob at 5,-1
Dunn at 7,0
Tavrin: Two hundred houses. About five to a house.
Merisel walks 1,1
ask Merisel: Once they are sent, they're sent. Nobody will be waiting to hear from you. Are you sure?
yes Send them.
  Merisel: What amount shall I put?
no No. Send them anyway.
  Merisel: That is the right kind of sure. What amount shall I put?
end
Tavrin: "One day's work, at the Crest. Payable in person." All but the Miller's. That wall isn't finished.
Tavrin: And put, "I need help." Put it at the top, where they'll see it.
Hob: We'll run all the way. Mind the Mute, when it comes: it rang this tower once, and it wants its clapper.
Hob leaves left & Dunn leaves left

scene 190 Belfry gate
prop Cart 5,2
Bellkeeper at 4,1
Tavrin at 0,0
Orvella at -5,-1
Bellkeeper acts & sound Bell
Bellkeeper walks Tavrin+1,0
Bellkeeper: One clapper. Don't drop it. And if you see Grimmald, tell him... No. It's his turn to speak.
Orvella: That's just what the Elder said.
Bellkeeper !
Bellkeeper walks Orvella+2,0
Bellkeeper: She's alive? Did she mention me? Never mind. Is she still angry about the soup?
Tavrin: Come up and ask her. It's nobody's turn. I've looked into it, and there aren't any turns.

scene 192 Fen square
prop Nets 5,2
Fisher at 3,0
Tavrin enters left 0,0 & Merisel enters left -3,1 & Orvella enters left -5,-1
Fisher: No. I moved to a swamp. I moved to the middle of a swamp, so that this would stop happening.
Tavrin: We only need a boat to the foot of the mountain.
Fisher acts
Fisher: The boats are in the stilt house, and they've come for the stilts. High water's in three days.
Merisel: Then we hold it three days. Has there been any post?
Fisher: In a swamp?

scene 196 Fen view
light night
music tender
Tavrin at 2,0
Tavrin faces right
Orvella enters left -1,0
Tavrin: Not one answer. Well, why would they? It was only a gate here and a gutter there.
Orvella: I wrote fifteen letters to get one reply, and it was from a tyrant. Give it time.
effect Lightning1 8,2 & sound Thunder
Orvella !
Orvella: Three mages, on the outer islets. They're freezing the channel.
Tavrin: Oh, good. Something I can hit.

scene 198 Fen gate
prop Boat 6,2
Fisher at 5,0
Tavrin at -1,-1
Merisel at -4,1
Fisher faces 6,2
Fisher: Channel's open. Take the big boat. I shan't be needing it, I'm moving to the top of a tree.
Tavrin walks Fisher+-1,0
Tavrin acts
Tavrin: This is yours. It's the bill for the lighthouse. I'm told you had moved.
Fisher ...
Fisher: "I need help." Hm. I've a bad back, you know. And I don't care for heights.
Fisher leaves right
Merisel walks Tavrin+-1,1
Merisel: I shall put him down as "perhaps".

scene 200 Ascent gate
prop Signpost 5,2
Orvella enters left 2,0 & Tavrin enters left -1,0 & Merisel enters left -4,1
Merisel: Two days to midwinter. The last camp is at the top of these bends, and they're coming up behind us.
Tavrin: Then nothing gets past the camp. If anyone does come, they'll need the path. How far to the summit?
Orvella acts
Orvella: Two miles.
Merisel: Orvella.
Orvella hops
Orvella: No, it is! I've measured it three times! It's two miles exactly, and nobody will ever believe me!

scene 202 Ascent view
light dusk
music tender
Pip at 3,0
Pip faces right
Tavrin enters left -2,0
: There is snow on its head. Behind it is a line of footprints, each one an inch long.
Tavrin walks 0,0
Pip: FEED. THE. CREST.
Tavrin: I know. You've been ever so slow about it. I've never seen a job put off so beautifully.
Tavrin: I broke you without asking, and I mended you without asking. I'm sorry for both.
Tavrin: So I'm asking. Keep the plank, it's yours. But I'd like it if you came with us. Would you, please?
Pip ...

scene 203 Ascent view
light dusk
music none
Pip at 3,0
Tavrin at 0,0
Merisel at -4,1
Orvella at -6,-1
Pip acts & sound Ratchet
: Pip opens its own head, takes out the little bell, and sets it down in the snow.
music tender
Orvella: Without that it will run down in a couple of days. It knows that, doesn't it?
Pip walks Tavrin
Pip: Tick.
Tavrin: It knows. Then we'd better have that fire lit by tomorrow night.
Merisel acts
Merisel: One, two, three, four. That's correct. That has been the correct number all along.

scene 204 Ascent square
light night
music tense
prop Campfire -2,-2
Merisel at 0,-1
Tavrin at -3,0
Orvella at 2,1
Pip at 4,-2
Pip faces down
Orvella: Blizzard. If anyone is down there, they'll walk straight off the mountain.
Merisel: There are three old beacons on the bends. But I must be honest: I have counted nobody.
Tavrin walks 0,-1
Tavrin: A light's only a way of saying "I'm here". No walls tonight. I'll go and light every one.
Tavrin: And if nobody comes, I'll still have asked.
Tavrin leaves left

scene 206 Ascent view
light night
music none
Tavrin at 0,0
Pip at 2,0
Tavrin faces left
wait 1.5
Tavrin: Well. It's a long way, and it's a bad night. I wouldn't have come either.
Tavrin walks 3,1
Pip faces left
Pip hops
Pip: Tick. Tick. Tick!
music tender
Merisel enters left -3,0
prop Lamp -9,2 & prop Lamp -11,0 & sound Cheer
Merisel: Tavrin, there are lanterns on the bottom bend. And on the next. And all the way back across the Fen.
Tavrin: How many?
Merisel: I don't know. I've lost count.

scene 207 Ascent home
light dusk
music tender
prop Campfire 0,2
prop Campfire -8,1
prop Campfire 8,-2
prop Tent -11,-3
prop Tent 11,-4
prop Cart -4,-5
prop Crane 12,1
Farmer at -5,-3
Quarryman at -9,-4
Nomad at 5,2
Fisher at 4,-1
Hob at -1,-3
Elder at 7,2
Miller at 9,1
Farmer1 at -7,0
Farmer2 at -9,2
Farmer3 at -3,-5
Farmer4 at 2,-5
Miner1 at -11,-1
Miner2 at -10,-5
Miner3 at 11,-1
Nomad1 at -1,2
Nomad2 at 12,-2
Forester1 at -6,2
Forester2 at -3,1
Smith1 at 3,-3
Smith2 at 10,-3
Guard1 at 6,-4
Guard2 at -12,1
Herder1 at 12,2
Innkeeper1 at -4,2
Merchant1 at 1,2
Dunn at -2,-2
Fisher1 at 9,-5
Child1 at 3,1
Child2 at -6,-1
Child3 at 5,-2
Child1 wanders
Child2 wanders
Child3 wanders
sound Cheer
roam They all came. Go and say hello.
talk Farmer
  Farmer: Half these people, you only did their gate. They think of you whenever it doesn't squeak.
talk Quarryman
  Quarryman: Sixty lads and the crane. It was the very devil on the corners.
talk Nomad
  Nomad: We had no bill. We heard that you were thirsty.
talk Fisher
  Fisher: I was passing.
talk Hob
  Hob: Two hundred doors, and they were glad to see us at every one. Dunn's had eleven dinners.
talk Elder
  Elder: The bag was packed anyway. That deaf old fool carried it up for me. We've settled the soup.
talk Miller
  Tavrin: But I didn't send you one.
  Miller: No, and I'm very offended. Wren's minding your bowl. Now, where do you want us?
end

scene 208 Ascent gate
music tense
prop Campfire -9,1
Tavrin at -2,0
Merisel at -4,1
Pip at -6,-1
Farmer1 at -8,-2
Farmer2 at -10,0
Miner1 at -11,-2
Miner2 at -9,3
Nomad1 at -12,1
Forester1 at -7,2
Smith1 at -6,-3
Guard1 at -10,-4
Herder1 at -12,3
Child1 at -8,4
Vorsk enters right 2,0
Vorsk: A thousand people, in midwinter. What did you threaten them with?
Tavrin: I asked.
Vorsk: That isn't a system. It might not have worked. Give me the clapper, and nobody need ever depend on luck.
Tavrin: Come and carry a barn with us, Marshal. You'd be good at it.
shake & BossWarMachine enters right 8,0
Vorsk: Three hundred clockworks, and no bell among them. It hears only me. Guard your camp.
Vorsk leaves right

scene 212 Crest gate
light fire
music tense
prop Woodpile 6,3
Grimmald at 3,0
Tavrin enters left -1,0 & Merisel enters left -4,1 & Pip enters left -3,-2
Tavrin: Found the loose step. Grimmald? We've come to help.
Grimmald: Who sent for you? I never sent for anyone. Everything's in hand.
Tavrin: We have to take all that off her. She can't breathe.
Grimmald !
Grimmald: Take her food? Forty years I've kept her alive, and you'd come up here and tell me I did it wrong?
Grimmald acts & sound Quake & shake
Merisel: Can't you reason with him?
Tavrin: No. I know this one. He has to wear himself out first.

scene 214 Crest square
light fire
music tender
Grimmald at 1,0
Tavrin at -2,0
Grimmald falls
Grimmald: Go on, then. Say it. I wrecked the realm sooner than write one word.
Merisel enters left 3,-1
Merisel acts & sound Pickup
Merisel: Mr Grimmald? Forty years at one penny, paid in person. I am sorry we're late. I believe the kettle is on?
Grimmald ...
Grimmald: It's been on the whole time.
Elder enters right 5,1 & Bellkeeper enters right 7,-1
& Farmer1 enters right 9,1 & Miner1 enters right 10,-2 & Nomad1 enters right 8,3 & Forester1 enters right 11,0
& Smith1 enters right 9,-3 & Fisher1 enters right 12,2
Grimmald rises
Grimmald to Elder: I can't manage. I never could. I knew it by the first Thursday.
Elder: I know, you old goat. I should have come back on the Friday. Give me that shovel.
sound Horn & Tavrin !
Tavrin: Vorsk's knights, on all three bridges. Everyone, dig! I'll keep them off the Hearth.
Elder acts & Farmer1 acts & Miner1 acts & Nomad1 acts & Forester1 acts & Smith1 acts & Fisher1 acts & sound Knock

scene 216 Crest home
light night
music tender
Grimmald at 2,1
Tavrin at -1,0
Orvella at -4,1
Pip at -3,-2
Grimmald acts & sound Steam
Grimmald: She's clear. One ember left. She needs one dry stick, and every scrap up here is soaked with snow.
Pip walks 1,-1
Pip: Ti... ck.
: It has been oiled, sheltered and carried for a thousand miles. It is the driest plank in the realm.
Tavrin: Nobody's ordering you, Pip. And that wall will never match.
Pip acts
Pip becomes PipUnladen & sound PlaceWood
Pip falls
music tense
BossVorsk enters right 8,0
BossVorsk: Stand away. It will be lit when I hold the bell, and not before. I will not be nine years old again.
Tavrin runs 3,1
Tavrin: Orvella, Grimmald: one to lift, one to blow. Leave him to me. And if I shout, come and help.
