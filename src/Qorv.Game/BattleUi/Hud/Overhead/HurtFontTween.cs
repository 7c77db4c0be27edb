using HurtType = Qorv.Game.Framework.Cmd_ShowHurtValue.HurtType;

namespace Qorv.Game.BattleUi;

/// <summary>A floating number or text, which returns itself to the pool.</summary>
public sealed class HurtFontTween : Component
{
    public const string TemplatePath = "Prefer/UI/HurtFontPre";

    /// <summary>How far it drifts up on the canvas in its life.</summary>
    public const float Rise = 60;

    private const float CriticalScale = 1.5f;
    private const float SideScatter = 1;
    private const float LowestNumber = 0.5f, HighestNumber = 1.5f, HighestText = 2;

    /// <summary>Below this it takes no room from what comes after it.</summary>
    private const float FadedAlpha = 0.3f;

    public float fAllShowTime = 2;

    /// <summary>Carries the tweens that make it rise and fade.</summary>
    public Label m_aMessage = null!;

    /// <summary>The time that it has left.</summary>
    public float fShowTime;

    /// <summary>The point of the world where it appeared.</summary>
    public Vector2 vStartPos;

    public void Show(Vector2 vPos, float fValue, HurtType n, string strDes)
    {
        var lift = n == HurtType.E_Spe
            ? Chance.Cosmetic.Draw(HighestNumber, HighestText)
            : Chance.Cosmetic.Draw(LowestNumber, HighestNumber);
        vStartPos = vPos + new Vector2(Chance.Cosmetic.Draw(-SideScatter, SideScatter), lift);
        (m_aMessage.Text, m_aMessage.Tint) = n switch
        {
            HurtType.E_Sub => ("-" + MyTools.GetNumString(fValue), Color.White),
            HurtType.E_Cit => ("-" + MyTools.GetNumString(fValue), Theme.Red),
            HurtType.E_Add => ("+" + MyTools.GetNumString(fValue), Theme.Green),
            _ => (strDes, Color.White),
        };
        Node.LocalScale = new Vector2(n == HurtType.E_Cit ? CriticalScale : 1);
        Node.Rect.HangOver(vStartPos);
        m_aMessage.Node.LocalPosition = Vector2.Zero;
        TweenPlayer.PlayTween(m_aMessage.Node);
        fShowTime = fAllShowTime;
    }

    /// <summary>Where its text and outline lie on the canvas now, at their full size; nothing once it has all but faded out.</summary>
    public Area? Box
    {
        get
        {
            if (m_aMessage.Tint.A <= FadedAlpha)
                return null;

            var scale = Node.LocalScale.X;
            var centre = Node.Rect.AnchoredPosition + m_aMessage.Node.LocalPosition * scale;
            return Clearance.Around(centre, (m_aMessage.TextSize + new Vector2(2 * m_aMessage.Outline)) * scale);
        }
    }

    /// <summary>How far it has drifted up so far, on the canvas.</summary>
    public float Risen => m_aMessage.Node.LocalPosition.Y * Node.LocalScale.Y;

    /// <summary>
    /// Adds where the numbers under a parent that still show lie on the canvas. Besides a new one, each reaches down over the way
    /// that it has come, which the new one, rising faster, would cover.
    /// </summary>
    public static void AddShown(Node parent, List<Area> boxes, HurtFontTween? besides = null)
    {
        var shown = parent.Children;
        for (var i = 0; i < shown.Count; i++)
        {
            if (!shown[i].Active || shown[i].Get<HurtFontTween>() is not { } number || number == besides || number.Box is not { } box)
                continue;

            var way = besides is null ? 0 : number.Risen;
            boxes.Add(box with { Y = box.Y - way, Height = box.Height + way });
        }
    }

    /// <summary>Moves it on the canvas, where it makes room for others: its point in the world stays as it was drawn.</summary>
    public void Shift(Vector2 move) => Node.Rect.AnchoredPosition += move;

    protected override void OnFrame()
    {
        fShowTime -= Clock.FrameTime;
        if (fShowTime > 0)
            return;

        fShowTime = fAllShowTime;
        ResouceLoadManager.Instance.DestroyObj(Node);
    }
}
