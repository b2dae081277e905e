namespace EmberCrest.Game.Core.TouchControls;

/// <summary>Shows the super meter on an on-screen action button.</summary>
public sealed class ActionButtonHandlerUI : ActionHandlerUI;
