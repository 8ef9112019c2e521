/*
 * Pairs each sound's name with the method that synthesises it and the rate, loudness target and
 * loop flag that go with it. The list holds method references, so building it renders nothing;
 * synthesis waits until a recipe's Render is invoked. Program names each output file after its
 * recipe, so two equal names would target the same file, and Find would return only the first.
 */
using HollowWard.SoundGen.Music;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Every sound of the game, by the name it is loaded with ("music/" + name).</summary>
internal static class SoundCatalog
{
    public const int EffectRate = 44100;
    /// <summary>
    /// Half the effect rate, so the 48-second loop (64 beats of 0.75 s) takes 1,058,400 samples
    /// instead of 2,116,800.
    /// </summary>
    public const int MusicRate = 22050;
    public const double EffectRmsDb = -18;
    public const double MusicRmsDb = -22;

    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("mainMusic", MusicRate, MusicRmsDb, true, MainMusic.Render),
        Effect("btnCommon", UiSounds.ButtonClick),
        Effect("wrong", UiSounds.Wrong),
        Effect("coin", UiSounds.Coin),
        Effect("success", UiSounds.Success),
        Effect("getItem", ChimeSounds.GetItem),
        Effect("useItem", ChimeSounds.UseItem),
        Effect("glass", ChimeSounds.Glass),
        Effect("ending", ChimeSounds.Ending),
        Effect("lockClick", MechanismSounds.LockClick),
        Effect("unlock", MechanismSounds.Unlock),
        Effect("locked", MechanismSounds.Locked),
        Effect("switch", MechanismSounds.LightSwitch),
        Effect("guizi", WoodSounds.CabinetDoor),
        Effect("openDoor", WoodSounds.HeavyDoor),
        Effect("drawer", WoodSounds.Drawer),
        Effect("lookItem", AirSounds.Whoosh),
        Effect("paper", AirSounds.PageTurn),
        Effect("breath", AirSounds.Breath),
        Effect("fire", AirSounds.Match),
        Effect("tileMove", HeavySounds.StoneTile),
        Effect("heartbeat", HeavySounds.Heartbeat),
        Effect("gate", HeavySounds.IronGate),
        Effect("footstep", HeavySounds.Footstep),
        Effect("musicbox", WorkshopSounds.MusicBox),
        Effect("phoneRing", TelephoneSounds.Ring),
    ];

    /// <summary>
    /// The match is exact and case-sensitive, so "Coin" throws although "coin" exists; callers
    /// never get null.
    /// </summary>
    public static Recipe Find(string name) =>
        All.FirstOrDefault(r => r.Name == name) ?? throw new KeyNotFoundException($"no sound recipe named '{name}'");

    /// <summary>
    /// Loop is fixed to false here, so a looping sound has to call the Recipe constructor itself,
    /// as mainMusic does.
    /// </summary>
    private static Recipe Effect(string name, Func<int, double[]> render) => new(name, EffectRate, EffectRmsDb, false, render);
}
