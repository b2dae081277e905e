/*
 * Runs the build phase, from the uncovering of the map to the handover to battle. OnEnter swaps
 * the hero for a marker, brings back stored props and starts the fade and the music; the banner
 * follows, and StartBuildMode then sets modeActive. BuildModeEndEvent covers the screen again, and
 * once it is covered StartBattleModeTransition is fired. Both fade callbacks check that this state
 * is still the current one.
 */
namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>The name of the marker that stands in for the hero while the player builds.</summary>
    public const string HeroMarkerName = "PositionSprite";

    /// <summary>The build phase.</summary>
    private sealed class BuildState : FSM<GameManager>.State
    {
        private static readonly Vector2 MarkerOffset = new(0, 8);

        private bool IsCurrent => Parent.CurrentState == this;

        public override void Init()
        {
            // The handlers are tied to Init and CleanUp, not to entering and leaving, so they can
            // also be called while another state is current.
            EventManager.Instance.Register<BuildModeEndEvent>(OnBuildModeEndEvent);
            EventManager.Instance.Register<StartBuildMode>(OnStartBuildMode);
        }

        public override void CleanUp()
        {
            EventManager.Instance.Unregister<BuildModeEndEvent>(OnBuildModeEndEvent);
            EventManager.Instance.Unregister<StartBuildMode>(OnStartBuildMode);
        }

        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            var game = Context;
            game.CurrentState = GameState.Build;
            game.pauseMenuAllowed = true;
            game.modeActive = false;
            if (game.Hero is { } hero)
            {
                // Done while the hero is still turned on, as the marker takes its place from him.
                MarkPositionOf(hero);
                game.ResetCameraToHero();
                game.TurnOffHero();
            }

            // The endless defence carries its props from wave to wave in memory, a story map in
            // the save. Without a save nothing is placed or noted.
            if (game.IsMeriselDefenseMode)
                game.CurrentLevelManager?.BuildManager?.SpawnMeriselProps();
            else if (game._gameSave is { } save)
                PrepareStoryMap(save);

            FadeBlack(Uncover, PhaseFadeSeconds, OnFadeOutFinished);
            var music = game.PhaseMusic("Audio/BuildMusic/", game.CurrentConfigData.BuildMusic, MeriselDefenceConstants.BuildMusic);
            PlayMusic(music ?? game.defaultBuildMusic, loop: true);
        }

        private static void MarkPositionOf(SceneObject hero)
        {
            // A marker already in the scene is kept where it stands, so entering again adds no
            // second one.
            if (Find.Named(HeroMarkerName) is not null)
                return;

            var marker = SceneObject.Create(HeroMarkerName);
            var placement = marker.Add(new IsoObject { sizeZ = 1 });
            marker.Position = hero.Position + MarkerOffset;
            marker.Add(new SpriteRenderer { Sprite = Resources.Sprite("UI/TavrinsPosition") });
            placement.FixIsoPosition(false);
        }

        private void PrepareStoryMap(GameSave save)
        {
            var game = Context;
            // Props return only if the last saved map shares this one's ground and a level manager
            // is there to place them. Otherwise a new group begins here, and its checkpoint and
            // source become what a restart goes back to. NoteMapIn must come later, since it
            // replaces the map name compared here.
            if (game.ContinuesGroup(save) && game.CurrentLevelManager is { } level)
                level.BuildManager?.SpawnSavedProps();
            else
                game.BeginGroup(save);

            // Set after BeginGroup, which stores the player's own source as the group's start
            // amount. SaveCheckpoint hands that amount back on the map after the defence; in the
            // reverse order it would hand back the lent purse.
            if (game.IsStoryMeriselDefenseMap)
                game.SetSource(MeriselDefenceConstants.MeriselDefenseStoryStartAmount);
            game.NoteMapIn(save);
        }

        // A save written in battle has moved on by now and shows only the battle's banner.
        private void OnFadeOutFinished()
        {
            if (IsCurrent)
                ShowPhaseBanner("game_build", battleMode: false);
        }

        private void OnStartBuildMode(Event e) => Context.modeActive = true;

        /// <summary>
        /// The battle is announced only behind a covered screen, so the change of phase is not
        /// seen; the battle state uncovers it.
        /// </summary>
        private void OnBuildModeEndEvent(Event e) => FadeBlack(Cover, PhaseFadeSeconds, OnFadeInFinished);

        private void OnFadeInFinished()
        {
            // If the state changed during the fade, firing would start a battle from the wrong
            // phase.
            if (IsCurrent)
                Fire(new StartBattleModeTransition());
        }
    }
}
