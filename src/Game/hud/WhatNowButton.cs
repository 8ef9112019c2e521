using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The hint viewer's "what now?" button: each press tells a little more about the first step of the
/// level's solution that the saved game does not show done — the room, then the place (outlined in the
/// scene until the step is done; from another room, the door on the way), then the action — in the
/// viewer's text, in place of the page. A
/// step done since starts again at the room; a clue told in full gives way to its puzzle. Hidden where the level has no solution file.
/// </summary>
public class WhatNowButton : Component
{
    private static readonly HashSet<string> s_told = [];
    private static string s_step = "";
    private static int s_grade;

    /// <summary>The viewer's page text, where the hint is shown.</summary>
    public Text? info;

    /// <summary>The page picture, put away while a hint is shown.</summary>
    public Node? picture;

    /// <summary>The button's own label.</summary>
    public Text? label;

    private LevelSolution? _solution;

    internal static void ResetForNewRun()
    {
        (s_step, s_grade) = ("", 0);
        s_told.Clear();
    }

    protected override void Start()
    {
        var level = GameManager.cur_level;
        _solution = level >= 1 && level <= GameManager.Max_level ? LevelSolution.Load(World.Resources, level, World.Log) : null;
        if (_solution is null)
        {
            Node.SetActive(false);
            return;
        }
        otherInfo.Load();
        readItemData.Load();
        NewEventInterface.AddOnEvent(Node, _ => Ask(), "onClick");
        Label();
    }

    private void Ask()
    {
        TapSound.Play();
        var solution = _solution!;
        var step = NextStepHint.StepFor(solution, s_told);
        var name = step?.Name ?? "";
        s_grade = name == s_step ? Math.Min(s_grade + 1, NextStepHint.Grades) : 1;
        s_step = name;
        var hint = NextStepHint.Ask(solution, s_grade, s_told);
        if (step is { IsClue: true } && s_grade == NextStepHint.Grades)
        {
            s_told.Add(step.Name);
        }
        picture?.SetActive(false);
        if (info is not null)
        {
            info.Content = hint.Text;
        }
        var level = solution.Level;
        var room = step is null ? solution.ExitRoom : step.Room;
        World.Highlight.Follow(NextStepHint.WayTo(solution, room, hint.PlacePath), () => GameManager.cur_level != level || (step is not null && step.Done.IsMet(level)));
        Label();
    }

    private void Label()
    {
        if (label is not null)
        {
            label.Content = otherInfo.getInfo(s_grade is > 0 and < NextStepHint.Grades ? NextStepHint.MoreText : NextStepHint.WhatNowText);
        }
    }
}
