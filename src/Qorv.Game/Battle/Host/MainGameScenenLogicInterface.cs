namespace Qorv.Game.Battle;

/// <summary>The battle's host, as the run manager and the room managers see it.</summary>
public interface MainGameScenenLogicInterface
{
    /// <summary>The actor that casts the rooms' hazards, if there is one.</summary>
    SceneControl? m_aSceneControl { get; set; }

    /// <summary>The logic pause: while it is set, no gameplay time passes.</summary>
    bool bPuse { get; set; }

    BaseGenerator m_aLevelGenerator { get; set; }

    MainUI m_aMainUI { get; set; }

    /// <summary>Which of the brawl's or the hook brawl's bodies the hero wears.</summary>
    int nDaluandouIndex { get; set; }

    /// <summary>The revives used in this run.</summary>
    int nFuHuoCount { get; set; }

    /// <summary>Every skill that the player has unlocked.</summary>
    List<int> GetRandomNormalSkill();

    /// <summary>The unlocked skills of a category; all of them when the category has none.</summary>
    List<int> GetRandomSkillByType(T_Random_SkillType eType);

    /// <summary>Replaces the map's template, unless the path is empty, and builds a map on it.</summary>
    void LoadMap(string strPath);

    /// <summary>Opens the card flip.</summary>
    void OpenGetRewardSkillUI(List<KeyValue> ltReward, int nOpenCount);

    /// <summary>Draws the hazards of the room that starts.</summary>
    void GetSceneControlRandomSkill(SceneData? aSceneData);

    /// <summary>Builds a new map on the current template.</summary>
    void CreateMap();

    /// <summary>Fixes the camera on a point, with a half height.</summary>
    void SetFixCamera(Vector2 vector3, float v);

    /// <summary>Has the HUD read the hero anew, after a room has swapped it.</summary>
    void ResetInitPlayerUI();

    /// <summary>Lets the camera follow the hero again.</summary>
    void ResetCamera();

    /// <summary>Ends the logic pause and moves on, as a pick does.</summary>
    void GotoNextScene();
}
