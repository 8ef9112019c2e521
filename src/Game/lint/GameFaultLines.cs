namespace HollowWard.Game;

/// <summary>
/// The game's own diagnostic lines that mean the content is wrong (a panel, node or item it names is not
/// there). The game writes them at normal level because play goes on, so they are picked out by text.
/// </summary>
internal static class GameFaultLines
{
    private static readonly string[] Starts =
    [
        "没有找到需要调用的物体",
        "没有发现对象----",
        "没有校验参数！！",
        "未赋值！或还没有打开相应scene",
        "CallOb 为空---",
        "请添加柜子物体--",
        "请添加item物体--",
        "请添加场景",
        "需要隐藏的遮挡物---CallObj 为空",
        "Overed_Open_guizi---CallObj 为空",
        "Overed_Dont_Open_guizi---CallObj 为空",
        "拾取道具为空！！！",
        "请初始化uiManager！",
        "没有该道具--",
        "存储数据里没有找到该道具！！！",
        "没有找到资源",
    ];

    public static bool Matches(string message) => Starts.Any(s => message.StartsWith(s, StringComparison.Ordinal));
}
