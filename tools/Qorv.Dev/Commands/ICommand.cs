namespace Qorv.Dev.Commands;

/// <summary>One word after "./dev". The table of them is in Program.cs.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, as the help shows them.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>False when the command found or met a fault.</summary>
    bool Run(Arguments arguments);
}
