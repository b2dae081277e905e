film Intro
There is a mountain called Ember Crest, and there has always been a fire in it.
The fire wound the clockworks, and the clockworks kept the realm.
They mended the roads. They turned the mills. They never asked for a day off.
It went on so long that everyone forgot it was being done.
Then, one autumn, the fire began to go out.
And somebody gave the machines one last order: feed the Crest.
Nobody told them what with.
So they took the fences. Then the barns. Then whatever the barns had been leaning on.
Towns sent for soldiers, and the soldiers sent their regrets.
What the realm needed was a hero.
What it got was a travelling bridge-mender with a hammer and a gap in the diary.
It was only supposed to be one wall.

film Ending
The fire caught.
It ran down the old flues and out along the old roads, and the realm felt it through its boots.
Everywhere, the clockworks stopped, and looked at what they were holding.
Then they went to put it back.
It took all winter. Some of the barns came out better than before.
Holdfast counted its planks twice, and found one over.
There are three stokers on the Crest now, and they take turns.
One of them has even been heard to ask for help.
The mills turn. The roads are mended. This time, people notice.
And somewhere a bridge is creaking, and a traveller is on the way.
There is still the matter of the bill.
But it is a fine morning, and that can wait.
