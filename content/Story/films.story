film Intro
There is a mountain called Ember Crest, and there has always been a fire in it.
The fire wound the clockworks, and the clockworks kept the realm.
They mended the roads. They turned the mills. They never asked for a day off.
They did it so well, and for so long, that everyone forgot it was being done.
Then, one autumn, the fire began to go out.
And somebody gave the machines one last order: feed the Crest.
Nobody told them what with.
So they took the fences. Then the barns. Then whatever the barns had been leaning on.
The towns sent for soldiers, and the soldiers sent their regrets.
What the realm needed was a hero.
What it got was a travelling bridge-mender with a hammer and a free afternoon.
It was only supposed to be one wall.

film Ending
One dry plank, a little air, and a great many hands. The fire caught.
It ran down the old flues and out along the old roads, and the realm felt it through its boots.
Everywhere, the clockworks stopped, and looked at what they were holding.
The bell rang once more, and for the first time it said please. They went to put it all back.
It took all winter. Some of the barns came out better than before.
Holdfast counted its planks twice, and found one over.
There are three stokers on the Crest now, and they take turns.
The oldest has been heard to ask for help, sometimes when he does not even need it.
The mills turn. The roads are mended. These days, people look up and say good morning.
And on the first day of spring, a traveller took the road south.
There was still the matter of a wall.
And, of course, the bill.
