/*
 * Exercises the table that maps named actions to two keys and a controller button. Each test
 * starts from the same small table, changes it by binding, loading or restoring, and reads the
 * result by action name. Keys and buttons must be unique within a group but may repeat across
 * groups, and the swap, load and clash cases all follow from that rule. The last test feeds real
 * input through TestGame to see actions fire.
 */
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.Tests.Input;

public class ActionTableTests
{
    private static ActionTable Table()
    {
        // The list holds reserved keys, which no action may be bound to.
        var table = new ActionTable([KeyCode.F11]);
        table.Define("Puzzle", "Up", new ActionBinding(KeyCode.UpArrow, KeyCode.W, PadButton.DPadUp));
        table.Define("Puzzle", "Undo", new ActionBinding(KeyCode.U, PadButton.X));
        table.Define("Puzzle", "Restart", new ActionBinding(KeyCode.R, PadButton.Y));
        // Shares UpArrow and DPadUp with "Up" on purpose: the group differs, so this is no clash.
        table.Define("Maze", "MazeUp", new ActionBinding(KeyCode.UpArrow, PadButton.DPadUp));
        return table;
    }

    [Fact]
    public void A_free_key_is_bound_and_a_taken_one_swaps_inside_its_group_only()
    {
        ActionTable table = Table();
        Assert.Equal(new BindOutcome(BindStatus.Bound), table.BindKey("Undo", BindingSlot.Key, KeyCode.Z));
        Assert.Equal(KeyCode.Z, table["Undo"].Key);

        // W was the second key of "Up", so "Up" receives Z, the key Undo gives away, in that same
        // slot. The outcome names the action that lost its key.
        Assert.Equal(new BindOutcome(BindStatus.Swapped, "Up"), table.BindKey("Undo", BindingSlot.Key, KeyCode.W));
        Assert.Equal(new ActionBinding(KeyCode.UpArrow, KeyCode.Z, PadButton.DPadUp), table["Up"]);
        Assert.Equal(KeyCode.W, table["Undo"].Key);

        // Undo holds W in the other group, so MazeUp simply takes it and nothing is swapped.
        Assert.Equal(new BindOutcome(BindStatus.Bound), table.BindKey("MazeUp", BindingSlot.Key, KeyCode.W));
        Assert.Equal(KeyCode.W, table["Undo"].Key);
    }

    [Theory]
    [InlineData(KeyCode.F11, BindStatus.Refused)]
    [InlineData(KeyCode.None, BindStatus.Refused)]
    [InlineData(KeyCode.U, BindStatus.Unchanged)]
    public void A_reserved_or_same_key_changes_nothing(KeyCode key, BindStatus status)
    {
        ActionTable table = Table();
        int changes = 0;
        // Counts notifications, because a refused or unchanged binding must not raise Changed
        // either.
        table.Changed += () => changes++;
        Assert.Equal(status, table.BindKey("Undo", BindingSlot.Key, key).Status);
        Assert.Equal(KeyCode.U, table["Undo"].Key);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void A_taken_button_swaps_and_defaults_come_back()
    {
        ActionTable table = Table();
        Assert.Equal(new BindOutcome(BindStatus.Swapped, "Restart"), table.BindButton("Undo", PadButton.Y));
        // Restart gets X, the button Undo had before, so neither action is left without one.
        Assert.Equal(PadButton.X, table["Restart"].Button);
        table.RestoreDefaults();
        Assert.Equal(PadButton.X, table["Undo"].Button);
        Assert.Equal(PadButton.Y, table["Restart"].Button);
    }

    [Fact]
    public void Saved_bindings_load_back_and_only_changes_are_written()
    {
        ActionTable table = Table();
        // A table still at its defaults saves as an empty string.
        Assert.Equal("", table.Save());
        table.BindKey("Undo", BindingSlot.Key, KeyCode.Backspace);
        table.BindButton("Restart", PadButton.Back);
        string saved = table.Save();
        // Each entry reads name=key,second key,button, with None for an empty slot. "Up" is absent
        // because it still has its default binding.
        Assert.Equal("Undo=Backspace,None,X;Restart=R,None,Back", saved);

        ActionTable loaded = Table();
        // Loading starts from a table with defaults, which is why the saved text needs only the
        // differences.
        loaded.Load(saved);
        Assert.Equal(table["Undo"], loaded["Undo"]);
        Assert.Equal(table["Restart"], loaded["Restart"]);
    }

    [Theory]
    [InlineData("Undo=Q,None,X;Nobody=A,None,A;Restart=7,None,Y", KeyCode.Q, KeyCode.R)]   // unknown name, number
    [InlineData("Undo=Q,None;Restart=T,None,Y,Y", KeyCode.U, KeyCode.R)]                   // wrong counts
    [InlineData("Undo=R,None,X", KeyCode.U, KeyCode.R)]                                    // clash: all defaults
    [InlineData("Undo=F11,None,X", KeyCode.U, KeyCode.R)]                                  // reserved
    [InlineData("==;;,", KeyCode.U, KeyCode.R)]
    public void Damaged_bindings_are_skipped_and_never_bind_one_key_twice(string text, KeyCode undo, KeyCode restart)
    {
        using var game = new TestGame();
        ActionTable table = Table();
        // Entries are judged one by one, so in the first row Undo still gets Q although both of
        // its neighbours are rejected. A clash is different: in the third row Undo would take R,
        // which Restart holds by default, and the whole table falls back.
        table.Load(text);
        Assert.Equal(undo, table["Undo"].Key);
        Assert.Equal(restart, table["Restart"].Key);
    }

    [Fact]
    public void An_action_fires_from_either_key_or_its_button()
    {
        using var game = new TestGame();
        ActionTable table = Table();
        game.Harness.PressKey(KeyCode.W);
        // The press is already visible without a further step. It lasts for one frame, so the step
        // below clears it.
        Assert.True(table.Pressed("Up"));
        game.Step();
        Assert.False(table.Pressed("Up"));
        game.Harness.PressPad(PadButton.DPadUp);
        Assert.True(table.Pressed("Up"));
        Assert.True(table.Held("Up"));
        Assert.False(table.Pressed("Undo"));
    }
}
