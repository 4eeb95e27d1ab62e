/*
 * Walks the tutorial of the cork board by tapping where it points. Each test opens hypothesis
 * G1001 with a chosen set of reasons, then alternates Expect, which checks the step's name and the
 * place of its hole, with TapTheHole, which taps that place. A step is therefore proved twice: the
 * hole lies over the right element, and tapping it leads to the next step.
 */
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

    [Fact]
    public void With_every_card_face_down_the_lesson_points_at_what_the_chooser_says_of_them_then_at_its_close()
    {
        // Marks the earlier steps as seen before the board opens, so that the lesson starts at the
        // third slot instead of the first.
        SkipToTheThirdSlot();
        Open("G1001", "R1102");
        Click("Slot2");
        Run.Wait(0.6);
        Assert.Equal("S6111", Listen());
        Expect("ReasonSelPopMask", Chooser.m_TipText.Element);

        TapTheHole();
        Expect("ReasonSelPopClose", "ReasonSelPop/Close");
        TapTheHole();
        Run.Wait(0.1);
        Assert.False(IsShown("ReasonSelPop/Panel"));
    }

    [Fact]
    public void With_a_card_in_hand_but_the_first_face_down_no_step_points_into_the_chooser()
    {
        SkipToTheThirdSlot();
        Open("G1001", "R1101 R1102");
        Click("Slot2");
        Run.Wait(0.6);
        Assert.Equal("", Listen());
        Assert.False(IsShown("Guide"));
        // The skipped step must not be recorded as seen either.
        Assert.False(Data.GetGuideData("guide8_1"));
    }

    // The first two slots have been taught and filled.
    private static void SkipToTheThirdSlot() =>
        Array.ForEach(["推论1", "guide6_1", "guide6_2", "guide7", "guide7_1", "guide7_2", "guide8"], Data.SaveGuideData);

    private void Expect(string guide, string target) => Expect(guide, Shown(target));

    /// <summary>
    /// Compares positions in the space of UIPointConvert, which yields an element's centre, with a
    /// tolerance of less than one unit.
    /// </summary>
    private void Expect(string guide, Element target)
    {
        Assert.True(IsShown("Guide"));
        Assert.Equal(guide, Lesson.m_GuideName);
        Near(Nightjar.Game.GameFactory.UIPointConvert(target), Lesson.m_TargetPos);
    }

    /// <summary>
    /// Taps the position the guide holds at this moment, so a step that has not yet moved its hole
    /// would get the tap in the old place; hence the waits between taps.
    /// </summary>
    private void TapTheHole() => ClickAt(Lesson.m_TargetPos.X, Lesson.m_TargetPos.Y);

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"The hole is at {actual}, not over {expected}.");
}
