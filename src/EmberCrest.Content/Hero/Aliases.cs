global using SpecialAttackType = EmberCrest.Game.Hero.Minigames.SpecialAttackBase.SpecialAttackType;
global using SuperMoveTypes = EmberCrest.Game.Hero.Powers.HeroSkillController.SuperMoveTypes;
