namespace HollowWard.Game;

/// <summary>Which items open a close-up when selected, for both HUDs.</summary>
public static class CloseUpTables
{
    /// <summary>Carried items of every level, opened from "ComonPanel/" (level unused).</summary>
    public static readonly IReadOnlyList<CloseUpRow> Common =
    [
        new(0, "g2_mugun", 1, "Event_g2_mugun"),
        new(0, "g2_juanZhou", 2, "Event_g2_juanZhou"),
        new(0, "g2_yueliangtishi", 3, "Event_g2_yueliangtishi"),
        new(0, "g2_norYaoshui", 4, "Event_g2_norYaoshui"),
        new(0, "g2_zhiNanZhi", 5, "Event_g2_zhiNanZhi"),
    ];

    /// <summary>The in-level HUD's items per level, opened as scene panels of the level.</summary>
    public static readonly IReadOnlyList<CloseUpRow> Levels =
    [
        new(1, "L1_1_ruyuanZM", 1, "Event_ruyuanZM"),
        new(2, "L2_1_tip", 1, "Event_tip"),
        new(3, "L2_2_book", 1, "Event_book"),
        new(3, "L2_2_bingli", 2, "Event_bingli"),
        new(3, "L2_2_xinfeng", 4, "Event_xinfen"),
        new(4, "L2_guanzi", 1, "Event_guanzi"),
        new(4, "L2_konggz", 2, "Event_konggz"),
        new(4, "L2_xinjian", 3, "Event_xinjian"),
        new(5, "L5_suiTie", 1, "Event_tieSui", SendShow: true, Contains: true),
        new(6, "L6_suipian", 1, "Event_suizhi"),
        new(6, "L6_dianhuahaoma", 2, "Event_dianhuahaoma"),
        new(7, "L3_bolisuip", 1, "Event_bolisuip"),
        new(7, "L3_kong", 2, "Event_kong"),
        new(8, "L3_3_riji", 1, "Event_riji"),
        new(8, "L3_3_shizijia", 2, "Event_shizijia"),
    ];

    /// <summary>The alternate HUD's items per level.</summary>
    public static readonly IReadOnlyList<CloseUpRow> HomeLevels =
    [
        new(1, "L1_lazhu", 1, "Event_lazhu"),
        new(1, "L1_baise", 2, "Event_baise"),
        new(2, "L2_fangka", 1, "Event_shoubiao"),
        new(2, "L2_xiangji", 2, "Event_xiangji"),
        new(4, "L4_lazhu", 1, "Event_lazhu"),
        new(4, "L4_kongKFH", 2, "Event_kongKFH"),
        new(4, "L4_zhen", 3, "Event_zhen"),
        new(5, "L5_suiTie", 1, "Event_tieSui", SendShow: true, Contains: true),
        new(6, "L6_suipian", 1, "Event_suizhi"),
        new(6, "L6_dianhuahaoma", 2, "Event_dianhuahaoma"),
    ];
}
