namespace Qorv.Game.BattleUi;

/// <summary>The side of the screen on which the guide speaks.</summary>
public enum T_Dir { E_Left, E_Right }

/// <summary>One step of the tutorial.</summary>
public sealed class GuideDataList : DesignDataBase
{
    public T_GuideStep m_eType;
    public List<GuideData> m_ltGuideData = [];

    /// <summary>A tap after the last line ends the step; otherwise it stays until another is asked for.</summary>
    public bool bNeedClose = true;
}

/// <summary>One line of a step.</summary>
public sealed class GuideData
{
    /// <summary>The name of a marker inside the control to highlight; see <see cref="Kit.Marked"/>.</summary>
    public string m_aSelectName = "";

    public string m_aTalk = "";
    public T_Dir m_eDir;

    /// <summary>The player has to tap the highlighted control, whose own action moves the tutorial on.</summary>
    public bool bNeedTouch;
}
