scene 2 Yard
Miller at 2,0
Miller faces up
Miller acts
Tavrin enters left
Tavrin: Tavrin, bridge-mender. I hear you have a hole in a wall.
Miller !
Miller: I had a hole in a wall on Monday. Now I have some wall around a hole.
Tavrin: Damp?
Miller: Clockworks. The same ones that turned my millstone for thirty years. They took the planks and said nothing.
ask Miller: Can you have it done by supper?
yes Easily.
  Miller hops
  Miller: That's what the last one said. He was half as muddy, mind.
no Which day's supper?
  Miller ...
  Miller: Oh dear. A professional.
end
Tavrin: One wall, then. I'll send the bill when I'm done.
Miller leaves right & Tavrin walks 3,0
