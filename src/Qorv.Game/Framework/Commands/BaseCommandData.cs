namespace Qorv.Game.Framework;

/// <summary>What a listener receives; it casts it to the record that it expects.</summary>
public interface IEngineCommandData
{
    CommandType VGetCommandType();
}

/// <summary>The base of every command record. A record is made for one send and never changed afterwards.</summary>
public class BaseCommandData : IEngineCommandData
{
    public virtual CommandType VGetCommandType() => CommandType.CmdType_Unknow;
}

/// <summary>A listener on the command bus. Two are equal when they are the same method of the same object.</summary>
public delegate void CommandListenerDeleagate(IEngineCommandData cmd);
