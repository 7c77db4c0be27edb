namespace Qorv.Game.Data;

/// <summary>The banner that announces a boss.</summary>
public struct BossInfoData
{
    public string strName;
    public string BigIcon;
    public Color aColor;
}
