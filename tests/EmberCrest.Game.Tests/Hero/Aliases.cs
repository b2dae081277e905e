global using HeroState = EmberCrest.Game.Hero.Control.HeroController.HeroState;
global using PuzzleState = EmberCrest.Game.Hero.Minigames.SpecialAttackBase.SpecialAttackState;
global using SpecialAttackType = EmberCrest.Game.Hero.Minigames.SpecialAttackBase.SpecialAttackType;
global using SuperMoveTypes = EmberCrest.Game.Hero.Powers.HeroSkillController.SuperMoveTypes;
