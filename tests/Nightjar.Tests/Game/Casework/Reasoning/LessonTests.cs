using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Casework.Reasoning;

/// <summary>The first case teaches the board: each step's hole lies over what the player is to tap next.</summary>
public sealed class LessonTests() : OnBoard(chapter: 0)
{
    private static Guide Lesson => Guide.Instance;

    [Fact]
    public void The_first_board_is_taught_a_slot_at_a_time_and_each_choice_is_pick_then_pin()
    {
        Open("G1001", "R1101 R1102 R1103");
        Assert.Equal("S6108", Listen());
        Expect("推论1", "Slot0");

        TapTheHole();
        Run.Wait(0.6);
        Expect("guide6_1", "ReasonSelPop/Card0");
        TapTheHole();
        Assert.Equal("S6109", Listen());
        Expect("guide6_2", "ReasonSelPop/Confirm");

        TapTheHole();
        Run.Wait(0.6);
        Expect("guide7", "Slot1");
        Assert.Equal("R1101", Map.Slots[0].m_ReasonId);

        // The second choice is taught with its own words.
        TapTheHole();
        Run.Wait(0.6);
        Expect("guide7_1", "ReasonSelPop/Card0");
    }

    private void Expect(string guide, string target)
    {
        Assert.True(IsShown("Guide"));
        Assert.Equal(guide, Lesson.m_GuideName);
        Near(Nightjar.Game.GameFactory.UIPointConvert(Shown(target)), Lesson.m_TargetPos);
    }

    private void TapTheHole() => ClickAt(Lesson.m_TargetPos.X, Lesson.m_TargetPos.Y);

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"The hole is at {actual}, not over {expected}.");
}
