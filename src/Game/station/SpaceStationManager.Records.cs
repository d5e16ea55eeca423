namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>The station screen's widgets that the station manager drives.</summary>
    public sealed class SpaceStationUI
    {
        /// <summary>Template of the floating reward text ("+50") of the battle ship's cube.</summary>
        public Prefab? rewardTextPrefab;
        public UIButton? btnCreateCombatLeft;
        public UIButton? btnCreateCombatRight;
        /// <summary>The exploration confirm panel; its start position is where its slide-in animation begins.</summary>
        public GameObject? btnExplorationTween;
        public Vector3 explorationTweenFrom;
        public UIButton? btnExplorationYes;
        public UIButton? btnExplorationNo;
        public UISprite? iconExploration;
        public UISprite? iconCombatGame;
        public UISprite? iconBattleGame;
        public UISprite? iconAutoCreateTime;
        public UISprite? iconAutoCombineTime;
        public UISprite? iconAutoBattleShip;
        public UISprite? iconSettingBtn;
        public UISprite? iconQusetBtn;
        public UISprite? iconBookBtn;
        public GameObject? iconAutoCreateStrikeout;
        public GameObject? iconAutoCombineStrikeout;
        public GameObject? iconInfntAutoStrikeout;
        public UISprite? sprAdsAutoPlay;
        public UILabel? lblAdsAutoPlayTime;
        public UISprite? sprInfntAutoPackPlay;
        public UILabel? lblInfntAutoPackTime;
        /// <summary>Icons of the active bonuses: automatic merge, automatic creation, battle ship, (layout's own), daily automatic play.</summary>
        public readonly GameObject?[] arrBuffIcons = new GameObject?[5];
    }

    /// <summary>The station's game-world objects.</summary>
    public sealed class SpaceStationGame
    {
        /// <summary>Parent of every spaceship unit at the station.</summary>
        public Transform? transCombatParent;
        public Comp_BattleShip? battleShip;
    }
}
