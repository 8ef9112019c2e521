/*
 * Checks that a save key can be traced back to one level. A table pairs a label with a function
 * that builds one key form for a given level number, and a theory hands each built key to
 * SaveKeys.BelongsTo, once for its own level and then for others. A second theory takes literal
 * keys that must match no level. The cases work on plain strings, so no game host or store is
 * started.
 */
namespace HollowWard.Game.Tests.NoDeadEnds;

/// <summary>Every key form is recognised as its own level's, and as no other level's, by the function that builds it.</summary>
public sealed class SaveKeysTests
{
    /// <summary>
    /// The label only names the form in failure messages. The fixed arguments bring in digits that
    /// are also level numbers: SceneEvent(3, 2, 1), for example, must not be claimed by level 1 or
    /// 2.
    /// </summary>
    public static TheoryData<string, Func<int, string>> Forms() => new()
    {
        { "open state", static l => SaveKeys.OpState(l, "lid") },
        { "open states", static l => SaveKeys.OpList(l) },
        { "cabinet", static l => SaveKeys.CabinetState(l, 2, "box") },
        { "cabinet of scene 21", static l => SaveKeys.CabinetState(l, 21, "box") },
        { "cabinets", static l => SaveKeys.CabinetList(l, 2) },
        { "hidden slots", static l => SaveKeys.HiddenSlots(l, 2) },
        { "shown slots", static l => SaveKeys.ShownSlots(l, 2) },
        { "hidden objects", static l => SaveKeys.HiddenObjects(l, 2) },
        { "put item", static l => SaveKeys.PutState(l, 2, "vase") },
        { "put items", static l => SaveKeys.PutList(l, 2) },
        { "row arrangement", static l => SaveKeys.Arrangement(l, 1, 2) },
        { "taken item", static l => SaveKeys.TakenState(l, "key") },
        { "taken items", static l => SaveKeys.TakenList(l) },
        { "inventory", static l => SaveKeys.Inventory(l) },
        { "carried inventory", static l => SaveKeys.CarriedInventory(l) },
        { "slot done", static l => SaveKeys.SlotDone(l, 2, 15) },
        { "slot open", static l => SaveKeys.SlotOpen(l, 2, 3) },
        { "scene event", static l => SaveKeys.SceneEvent(l, 2, 1) },
        { "old item slot", static l => SaveKeys.OldItemSlot(l, 7) },
        { "passed", static l => SaveKeys.Passed(l) },
        { "owed completion", static l => SaveKeys.Promise(l, "s2_guizi4/root/lock") },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void A_key_belongs_to_the_level_it_was_built_for_and_to_no_other(string form, Func<int, string> key)
    {
        foreach (var level in new[] { 1, 3, 8 })
        {
            var built = key(level);
            Assert.True(SaveKeys.BelongsTo(built, level), $"{form}: {built} is not level {level}'s");
            // Level 2 is only asked about, never built for, because 2 is the scene number in many
            // of the forms.
            foreach (var other in new[] { 1, 2, 3, 8 }.Where(o => o != level))
            {
                Assert.False(SaveKeys.BelongsTo(built, other), $"{form}: {built} taken for level {other}'s");
            }
        }
    }

    [Theory]
    [InlineData("curLevel")]
    [InlineData("goldCount")]
    [InlineData("Level1Step")]
    [InlineData("level1_1")]
    [InlineData("new_showPage")]
    [InlineData("valueKey2")]
    public void Keys_of_no_level_belong_to_none(string key)
    {
        // Range(1, 8) covers levels 1 to 8, so "level1_1" is refused for level 1 too.
        Assert.DoesNotContain(Enumerable.Range(1, 8), level => SaveKeys.BelongsTo(key, level));
    }
}
