namespace HollowWard.Game;

/// <summary>The table entries the game's code asks for by number or name, whatever the levels hold.</summary>
internal static class RequiredContent
{
    /// <summary>UI texts: panels, speaker names (18–22, 26, 27), achievements (28–35), the next-step hint.</summary>
    public static IEnumerable<int> UiTexts { get; } = [.. Enumerable.Range(1, 22), 24, .. Enumerable.Range(26, 11), .. NextStepHint.UiTexts];

    /// <summary>Tips: the sleep overlay (1), the ending chains (2–8), the single ending tips (9, 10).</summary>
    public static IEnumerable<int> Tips { get; } = Enumerable.Range(1, 10);

    /// <summary>The hint viewer shows pages 1 to 29 of game 1.</summary>
    public const int HintGame = 1;

    public static IEnumerable<int> HintPages { get; } = Enumerable.Range(1, 29);

    /// <summary>The opening dialogue of level 1 and the dialogue after the level-7 trap.</summary>
    public static IEnumerable<int> Dialogues { get; } = [1, 5];

    /// <summary>Items the inventory, close-ups and achievements know by name.</summary>
    public static IEnumerable<string> Items { get; } =
    [
        "L1_1_ruyuanZM", "g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2", "g5_zhi1", "g2_shuzhi", "L2_1_tip",
        "L2_lianaiglzhi", "g2_mugun", "g2_juanZhou", "g2_yueliangtishi", "g2_norYaoshui", "g2_zhiNanZhi",
        "L2_2_book", "L2_2_bingli", "L2_2_xinfeng", "L2_guanzi", "L2_konggz", "L2_xinjian", "L5_suiTie1",
        "g5_tuzi_LookItem", "L6_suipian", "L6_dianhuahaoma", "L3_bolisuip", "L3_kong", "L3_3_riji", "L3_3_shizijia",
    ];

    /// <summary>Speaker numbers a dialogue line may name: the player, the named people, narration.</summary>
    public static IReadOnlySet<int> Speakers { get; } = new HashSet<int> { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    /// <summary>Every choice offers exactly this many answers.</summary>
    public const int ChoiceAnswers = 4;
}
