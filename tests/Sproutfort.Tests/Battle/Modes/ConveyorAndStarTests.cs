/*
 * Checks three pieces of mode logic without a running game: the conveyor's card clock, the
 * star-shaped mark layouts and the flag count of the last stand. The clock tests call Start once
 * and then feed Step with frame lengths and the number of cards on the belt, mostly through
 * SendTimes. The other two classes call the pattern lookups and the tally directly.
 */
using Sproutfort.Battle.Modes;

namespace Sproutfort.Tests.Battle.Modes;

public class ConveyorClockTests
{
    private const float Frame = 1f / 60;

    /// <summary>
    /// Steps the clock until the given time is used up and notes the end time of each frame whose
    /// Step answered true. The card count stays fixed, so sent cards never fill the belt.
    /// </summary>
    private static List<float> SendTimes(ConveyorClock clock, float seconds, int cards = 0, float frame = Frame)
    {
        List<float> sent = [];
        for (float t = frame; t <= seconds; t += frame)
        {
            if (clock.Step(frame, cards)) sent.Add(t);
        }
        return sent;
    }

    [Fact]
    public void The_first_card_comes_half_a_second_in_and_the_next_every_eight_seconds()
    {
        var clock = new ConveyorClock();
        clock.Start();

        List<float> sent = SendTimes(clock, 25f);

        Assert.Equal(4, sent.Count);
        Assert.InRange(sent[0], 0.4f, 0.5f);
        Assert.InRange(sent[1] - sent[0], 7.85f, 8.15f);
    }

    [Fact]
    public void A_full_belt_takes_no_card_but_its_clock_still_restarts()
    {
        var clock = new ConveyorClock();
        clock.Start();

        // Ten seconds span the sendings due near 0.5 and 8.5. With one place free, the next eight
        // seconds hold only the one near 16.5.
        Assert.Empty(SendTimes(clock, 10f, cards: ConveyorClock.MaxCards));
        Assert.True(clock.sendCardTime < 8f);
        Assert.Single(SendTimes(clock, 8f, cards: ConveyorClock.MaxCards - 1));
    }

    [Fact]
    public void One_long_frame_does_not_stall_the_conveyor()
    {
        var clock = new ConveyorClock();
        clock.Start();
        Assert.True(clock.Step(1f, 0));

        // This step and the next add up to the eight seconds between cards.
        clock.Step(7.5f, 0);
        Assert.True(clock.Step(0.5f, 0), "a frame that jumps over the window still sends");
        Assert.Equal(3, SendTimes(clock, 24.1f).Count);
    }

    [Fact]
    public void Cards_rise_two_units_a_frame_to_their_slot()
    {
        Assert.Equal(486f, ConveyorClock.SlotHeight(0));
        Assert.Equal(-594f, ConveyorClock.SlotHeight(10));
        // The rise stops at its slot: 485 + 2 would be 487, so 486 comes back. A card already
        // above its slot is put straight onto it, 486 to 378.
        Assert.Equal(-590f, ConveyorClock.Rise(-592f, 486f));
        Assert.Equal(486f, ConveyorClock.Rise(485f, 486f));
        Assert.Equal(378f, ConveyorClock.Rise(486f, 378f));
    }
}

public class StarPatternsTests
{
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 9)]
    [InlineData(3, 11)]
    [InlineData(4, 12)]
    [InlineData(5, 13)]
    [InlineData(6, 14)]
    [InlineData(7, 16)]
    [InlineData(8, 20)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    public void Each_level_has_its_marks_on_distinct_lawn_cells(int level, int marks)
    {
        // Levels 0 and 9 lie outside the list and give an empty layout.
        IReadOnlyList<(int Row, int Col)> cells = SeeingStarPatterns.For(level);

        Assert.Equal(marks, cells.Count);
        Assert.Equal(marks, cells.Distinct().Count());
        Assert.All(cells, c => Assert.True(c.Row is >= 0 and < 5 && c.Col is >= 0 and < 9));
    }

    [Fact]
    public void A_mark_is_found_by_its_cell_only_on_the_mark()
    {
        List<int> rows = SeeingStarPatterns.Rows(1), cols = SeeingStarPatterns.Cols(1);

        Assert.Equal(3, SeeingStarPatterns.MarkAt(rows, cols, 2, 4));
        Assert.Equal(-1, SeeingStarPatterns.MarkAt(rows, cols, 2, 5));
    }
}

public class LastStandTallyTests
{
    [Fact]
    public void Level_one_is_won_at_the_third_flag_with_the_button_saying_continue_after_the_first()
    {
        var tally = new LastStandTally(1);
        Assert.Equal((9, 7, "Completed 0/3"), (tally.ButtonWording, tally.NextStage, tally.Score("Completed")));

        // Clearing a flag returns 250 and moves both the button wording and the next stage on by
        // one.
        Assert.Equal(250, tally.ClearFlag());
        Assert.Equal((10, 8, false), (tally.ButtonWording, tally.NextStage, tally.IsWon));

        tally.ClearFlag();
        tally.ClearFlag();
        Assert.True(tally.IsWon);
        Assert.Equal("Completed 3/3", tally.Score("Completed"));
    }
}
