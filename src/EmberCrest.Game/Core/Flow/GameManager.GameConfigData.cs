namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>One row of the checkpoint table, or one wave of the endless defence.</summary>
    public sealed record GameConfigData
    {
        public int Checkpoint { get; set; }

        /// <summary>The day of the campaign; -1 marks a cutscene, film or world-map walk.</summary>
        public int Day { get; set; }

        public string CurrentScene { get; set; } = "";

        public string TransitionToScene { get; set; } = "";

        /// <summary>Seconds to build; 0 for a map without a build phase.</summary>
        public int BuildTime { get; set; }

        public int BattleTime { get; set; }

        public bool IsBossBattle { get; set; }

        public int MinSquadSize { get; set; }

        public int MaxSquadSize { get; set; }

        public int MinSquadPower { get; set; }

        public int MaxSquadPower { get; set; }

        public bool EnableBlitz { get; set; }

        /// <summary>The allowed kinds, as a set of <see cref="EnemyConstants.EnemyAvailabilityFlags"/>.</summary>
        public int AvailableEnemies { get; set; }

        /// <summary>A poorer player is raised to this amount, once, on reaching the checkpoint.</summary>
        public int MinimumSource { get; set; }

        public string BattleMusic { get; set; } = "";

        public string BuildMusic { get; set; } = "";

        public bool IsCinematic => Day == -1;

        /// <summary>False for a row that only keeps its number, with "*" for a scene.</summary>
        public bool HasScene => CurrentScene != "*";
    }
}
