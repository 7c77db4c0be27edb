namespace Qorv.Game.Battle;

/// <summary>The kinds of day event. A kind from 1 to 56 is an attribute, to which the event's value is added for the hero.</summary>
public enum T_Globe_Event
{
    /// <summary>The player's skills act at their highest level.</summary>
    E_SkillFull = 1000,

    /// <summary>The hero gets an extra passive skill.</summary>
    E_ExtendSkill = 1001,

    /// <summary>Dropped gold is doubled.</summary>
    E_Glod = 1002,

    /// <summary>Partner debris drops more often.</summary>
    E_PetRandom = 1003,

    /// <summary>Hero debris drops twice as often.</summary>
    E_HeroSuiPian = 1004,

    /// <summary>The speed of enemy projectiles is multiplied by the event's value.</summary>
    E_MonsterSpeed = 1005,
}
