namespace Qorv.Game.BattleUi;

/// <summary>The kill feed of the two brawls.</summary>
public sealed class DaluandouKillTipsDev : UIDevBase
{
    /// <summary>The lines, and their texts in the same order.</summary>
    public List<Node> ltKillTips = [];

    public List<Label> ltKillTipsText = [];

    /// <summary>How long a line stays.</summary>
    public float fAllTime = 5;

    public Node? KillTipsObj;

    /// <summary>The time that each line has left. It falls on below 0, so the least belongs to the oldest line.</summary>
    public readonly List<float> ltShowTime = [];

    public void ShowKillTips(string strKillerName, string strBeKilledName)
    {
        if (ltShowTime.Count == 0)
            return;

        var oldest = ltShowTime.IndexOf(ltShowTime.Min());
        ltKillTips[oldest].Active = true;
        ltKillTips[oldest].MoveToFront();
        ltKillTipsText[oldest].Text = NumberText.Format(StringData.daluandou_3, strKillerName, strBeKilledName);
        ltShowTime[oldest] = fAllTime;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ltShowTime.AddRange(new float[ltKillTips.Count]);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < ltShowTime.Count; i++)
        {
            ltShowTime[i] -= PublicConst.fDeltaTime;
            if (ltShowTime[i] < 0)
                ltKillTips[i].Active = false;
        }
    }
}
