using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// "What now?": from a level's solution and the saved game, a graded hint for the first step not done.
/// Grade 1 names the room (or, for a close-up, the item to look at), grade 2 the place, which is
/// outlined, grade 3 the action. Every text is a UI text, so all three languages come from one table.
/// </summary>
public static class NextStepHint
{
    public const int Grades = 3;
    public const int WhatNowText = 145;
    public const int MoreText = 157;
    private const int RoomText = 146;
    private const int PlaceText = 147;
    private const int CloseUpText = 148;
    private const int BarSlotText = 149;
    private const int UseText = 150;
    private const int TapText = 151;
    private const int SolveText = 152;
    private const int ListenText = 153;
    private const int AnswerText = 154;
    private const int ReturnText = 155;
    private const int SolvedText = 156;

    /// <summary>Every UI text the hint may show besides the levels' room names and action texts.</summary>
    public static IEnumerable<int> UiTexts => Enumerable.Range(WhatNowText, MoreText - WhatNowText + 1);

    /// <summary>
    /// The first step to hint at: not done, and not a clue in <paramref name="told"/> (a clue leaves
    /// nothing in the save, so once it has been told in full the hint goes on to its puzzle).
    /// </summary>
    public static SolutionStep? StepFor(LevelSolution solution, IReadOnlySet<string> told) =>
        solution.Steps.FirstOrDefault(s => !(s.IsClue && told.Contains(s.Name)) && !s.Done.IsMet(solution.Level));

    public static StepHint Ask(LevelSolution solution, int grade, IReadOnlySet<string> told)
    {
        grade = Math.Clamp(grade, 1, Grades);
        if (StepFor(solution, told) is not { } step)
        {
            var exit = RoomPath(solution.ExitRoom) + "/btn_" + Number(solution.ExitPlace);
            return new StepHint("", otherInfo.getInfo(SolvedText), grade > 1 ? exit : "");
        }
        var closeUp = step.CloseUpItem.Length > 0;
        var place = closeUp
            ? GameManager.HudRoot + "/uiPanel/itemRoot/root/Viewport/root/" + step.CloseUpItem
            : RoomPath(step.Room) + "/btn_" + Number(step.Place);
        var text = (grade, closeUp) switch
        {
            (1, true) => Fill(CloseUpText, readItemData.getInfo(step.CloseUpItem)),
            (1, false) => Fill(RoomText, RoomName(solution, step.Room)),
            (2, true) => otherInfo.getInfo(BarSlotText),
            (2, false) => Fill(PlaceText, RoomName(solution, step.Room)),
            _ => ActionText(solution, step),
        };
        return new StepHint(step.Name, text, grade > 1 ? place : "");
    }

    /// <summary>
    /// Where the outline of a hint goes as the player walks: while the top panel is another room, its
    /// door one room closer to <paramref name="room"/>; otherwise the hint's own place
    /// (<paramref name="placePath"/>, "" for none). A close-up step (no room) keeps its place.
    /// </summary>
    public static Func<string> WayTo(LevelSolution solution, string room, string placePath) => () =>
    {
        if (placePath.Length == 0 || room.Length == 0 || PanelManager.instance is not { } panels)
        {
            return placePath;
        }
        var top = panels.panelList.LastOrDefault(static p => p.IsAlive());
        if (top is null || top.Name == room || top.GetComponent<scenePanel_common>() is null)
        {
            return placePath;
        }
        var door = solution.Door(top.Name, room);
        return door > 0 ? GameManager.ScenePanelRoot + "/" + top.Name + "/btn_" + door.ToString(CultureInfo.InvariantCulture) : placePath;
    };

    /// <summary>The name of a room in the device language; a room the solution does not name is said plainly and reported.</summary>
    public static string RoomName(LevelSolution solution, string room)
    {
        if (solution.Rooms.TryGetValue(room, out var text) && otherInfo.getInfo(text) is { Length: > 0 } name)
        {
            return name;
        }
        World.Current.Log.Warning($"{LevelSolution.PathOf(solution.Level)}: room \"{room}\" has no name for the next-step hint (\"rooms\")");
        return room;
    }

    private static string ActionText(LevelSolution solution, SolutionStep step)
    {
        if (step.HintText > 0)
        {
            return otherInfo.getInfo(step.HintText);
        }
        var action = StepPanel.FirstActionLeft(solution, step);
        return action.Kind switch
        {
            SolutionActionKind.Use => Fill(UseText, readItemData.getInfo(action.Item)),
            SolutionActionKind.Solve => otherInfo.getInfo(SolveText),
            SolutionActionKind.Listen => otherInfo.getInfo(ListenText),
            SolutionActionKind.Answer => otherInfo.getInfo(AnswerText),
            SolutionActionKind.Return => otherInfo.getInfo(ReturnText),
            _ => otherInfo.getInfo(TapText),
        };
    }

    private static string Fill(int text, string value) => otherInfo.getInfo(text).Replace("{0}", value, StringComparison.Ordinal);

    private static string RoomPath(string room) => GameManager.ScenePanelRoot + "/" + room;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
