namespace Qorv.Game.Tests;

/// <summary>What tests of every area look at. It is imported everywhere.</summary>
internal static class Shortcuts
{
    public static SaveData Profile => GameData.Instance.m_aSaveData;

    public static AllSkillData Registry => AllSkillData.Instance;

    public static ConfigData Config => Registry.m_aConfigData;

    /// <summary>A list that gathers the commands of a kind from now on.</summary>
    public static List<T> Listen<T>() where T : BaseCommandData, new()
    {
        List<T> heard = [];
        CommandManager.Instance.VAddListener(command => heard.Add((T)command), new T().VGetCommandType());
        return heard;
    }
}
