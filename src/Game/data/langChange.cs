namespace HollowWard.Game;

/// <summary>The few short UI texts built into the program, chosen by the system language at each call.</summary>
public static class langChange
{
    /// <summary>The notice that a level cannot be opened before the previous one is passed.</summary>
    public static string text1()
    {
        var language = DeviceLanguage.Current;
        if (DeviceLanguage.IsTraditionalChinese(language))
        {
            return "必須先打通上一關";
        }
        return DeviceLanguage.Primary(language) switch
        {
            "zh" => "必须先打通上一关",
            "fr" => "Nous devons franchir l'obstacle",
            "de" => "Wir müssen über die Hürde",
            "ja" => "私たちは、ハードルを乗り越える必要があります",
            "ko" => "우리는 장애물을 통과해야한다",
            _ => "You have to get through the last level",
        };
    }

    /// <summary>The label inviting the player to review the game, in the coin offer.</summary>
    public static string PJToGetCoins() =>
        DeviceLanguage.Primary(DeviceLanguage.Current) == "zh" ? "评论游戏" : "Review game";

    /// <summary>The label asking for a good rating, in the coin offer.</summary>
    public static string GetFreeGoldPJText()
    {
        var language = DeviceLanguage.Current;
        if (DeviceLanguage.IsTraditionalChinese(language))
        {
            return "給個好評";
        }
        return DeviceLanguage.Primary(language) switch
        {
            "zh" => "给个好评",
            "fr" => "- un éloge",
            "de" => "Geben sie ein Großes lob",
            "ja" => "好評を与える",
            "ko" => "여기 개 호평",
            "ru" => "дать  высокую оценку",
            _ => "Give a good opinion",
        };
    }
}
