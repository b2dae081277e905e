namespace EmberCrest.Game.Tests.Hero;

/// <summary>What a test plays with.</summary>
public enum Hands { Mouse, Pad, TouchButtons, TouchTaps }
