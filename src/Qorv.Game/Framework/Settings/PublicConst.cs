namespace Qorv.Game.Framework;

/// <summary>The fixed names and numbers that all of the game shares, and the state of the current run.</summary>
public static partial class PublicConst
{
    public const string TAG_UIROOT = "UIRoot";
    public const string TAG_UIHIDEROOT = "Hide";
    public const string MAIN_CAMERA = Camera.MainTag;

    // Item codes: prank card, gold, hero debris, partner debris by quality, magic stone
    public const int DaodanKaSN = 0;
    public const int JinbiKaSN = 1;
    public const int HeroDebrisSN = 2;
    public const int PetDebris0SN = 3;
    public const int PetDebris1SN = 4;
    public const int PetDebris2SN = 5;
    public const int PetDebris3SN = 6;
    public const int MoShiSN = 8;

    /// <summary>Item codes from here on name skills.</summary>
    public const int SkillSNStart = 1000;

    /// <summary>Partners' serial numbers lie above this.</summary>
    public const int PetSNStart = 6000;

    /// <summary>Where the partner weights begin in a list of reward weights.</summary>
    public const int PetWeightIndexStart = 7;

    /// <summary>The length of a list of reward weights.</summary>
    public const int AllWeightIndex = 11;

    /// <summary>Larger than any attribute.</summary>
    public const float MaxValue = 1e32f;

    // Physics layers: the hero's side, enemies, walls, projectiles
    public const int PlayerLayer = 9;
    public const int EnemyLayer = 10;
    public const int WallLayer = 11;
    public const int BullteLayer = 12;

    // The layers of an open and of a closed window
    public const int LAYER_UI = 5;
    public const int LAYER_HideUI = 9;

    /// <summary>The constant of the defence formula.</summary>
    public const int nDefenseScale = 1000;

    // The debris that one partner of each quality costs, and one hero
    public const int PetNumLv1 = 30;
    public const int PetNumLv2 = 50;
    public const int PetNumLv3 = 100;
    public const int PetNumLv4 = 200;
    public const int HeroNum = 100;

    /// <summary>The entries into each boss dungeon that a day grants.</summary>
    public const int InitBossCount = 5;

    /// <summary>The least time between two firings of a buff that a dodge triggers.</summary>
    public const float BuffMissTypeTriggerTime = 0.3f;

    /// <summary>From this many live actors on, kills and deaths spawn nothing.</summary>
    public const int MaxControllNum = 60;

    // The range of the factor on a confused actor's attack
    public const float HunLuanGongJIMin = 0.5f;
    public const float HunLuanGongJIMax = 3;

    /// <summary>The most talents that one skill can hold.</summary>
    public const int NewBuffCount = 6;

    /// <summary>The direction of angle 0.</summary>
    public static Vector2 Right => Vector2.UnitX;
}
