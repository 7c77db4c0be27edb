/*
 * Checks how the command bus queues, delivers, defers and aborts commands. The tests queue
 * Cmd_MidTips texts, tick the bus and compare what Hear collected in the list. Registering a
 * listener comes before queueing, since a command of a kind without one is dropped.
 */
namespace Qorv.Game.Tests.Framework;

public sealed class CommandBusTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets a fresh game and an empty
    /// list.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> heard = [];

    private static CommandManager Bus => CommandManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_has_exactly_one_record()
    {
        // The base class is assignable to itself and therefore counted, so it needs a kind of its
        // own. Comparing sorted lists finds a missing kind as well as a doubled one.
        var kinds = typeof(BaseCommandData).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(BaseCommandData)))
            .Select(type => ((BaseCommandData)Activator.CreateInstance(type)!).VGetCommandType());
        Assert.Equal(Enum.GetValues<CommandType>().Order(), kinds.Order());
    }

    [Fact]
    public void A_command_queued_before_its_kind_ever_had_a_listener_is_dropped()
    {
        Queue("early");
        Assert.True(Bus.VAddListener(Hear, CommandType.CmdType_MidTips));
        // The refused second registration must not double the delivery: "late" is heard once.
        Assert.False(Bus.VAddListener(Hear, CommandType.CmdType_MidTips));
        Queue("late");
        Bus.VTick(2000);
        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void What_runs_over_the_budget_waits_behind_what_was_queued_meanwhile()
    {
        Bus.VAddListener(Hear, CommandType.CmdType_MidTips);
        // Runs after Hear, so the count is 1 only while "first" is handled. Later calls pass null,
        // which adds nothing to what is heard.
        Bus.VAddListener(_ => Queue(heard.Count == 1 ? "reply" : null), CommandType.CmdType_MidTips);
        Queue("first");
        Queue("second");

        // Even a budget of zero handles one command. False says that some are left, and "second"
        // now stands behind "reply".
        Assert.False(Bus.VTick(0));
        Assert.Equal(["first"], heard);
        Assert.True(Bus.VTick(CommandManager.kINFINITE));
        Assert.Equal(["first", "reply", "second"], heard);
    }

    [Fact]
    public void An_exception_discards_the_rest_of_that_tick_only()
    {
        Bus.VAddListener(Hear, CommandType.CmdType_MidTips);
        Bus.VAddListener(_ => throw new InvalidOperationException(), CommandType.CmdType_BossDie);
        Bus.VQueueCommand(new Cmd_BossDie());
        Queue("lost");
        Assert.Throws<InvalidOperationException>(() => Bus.VTick(2000));

        Queue("next");
        // Ticks twice so that a "lost" merely put off to a later tick would show up as well.
        Bus.VTick(2000);
        Bus.VTick(2000);
        Assert.Equal(["next"], heard);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Aborting_takes_the_first_or_all_of_a_kind(bool all, int left)
    {
        Bus.VAddListener(Hear, CommandType.CmdType_MidTips);
        // Of three queued commands, aborting the first leaves two and aborting all leaves none.
        Array.ForEach(["a", "b", "c"], Queue);
        Assert.True(Bus.VAbortCommand(CommandType.CmdType_MidTips, all));
        Bus.VTick(2000);
        Assert.Equal(left, heard.Count);
    }

    private static void Queue(string? text) => Bus.VQueueCommand(text is null ? null : new Cmd_MidTips { str = text });

    private void Hear(IEngineCommandData command) => heard.Add(((Cmd_MidTips)command).str);
}
