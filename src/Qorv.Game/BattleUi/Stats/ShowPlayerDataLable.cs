namespace Qorv.Game.BattleUi;

/// <summary>A row that names an attribute and gives its value.</summary>
public sealed class ShowPlayerDataLable : Component
{
    public const string TemplatePath = "Prefer/UI/ShowPlayerDataLable";

    /// <summary>The two forms of a value.</summary>
    public const int Number = 0, Percent = 1;

    public Label m_aDes = null!, m_aCurValue = null!;

    /// <summary>Any <paramref name="nPercent"/> but 0 shows the value as a percentage.</summary>
    public void SetData(string strDes, float fValue, int nPercent)
    {
        m_aDes.Text = strDes;
        m_aCurValue.Text = nPercent == Number ? MyTools.GetNumString(fValue) : NumberText.Format("{0}%", Maths.RoundToInt(fValue * 100));
    }
}
