/*
 * Help text and the commands that show or change developer settings: the on-screen event list and
 * the choice of server. The switches are kept in DebugManager, while CurrentServer is worked out
 * from the domain in use, so status and server can show a choice that has not taken effect yet.
 */
using OrvoNetwork;

namespace GMCommand;

// Help, and the developer switches.
public sealed partial class GMMoudle
{
    private static string CurrentServer => ServerName(OrvoAPIBaseHelper.orvo_domain_production == AppConfig.DevDomain);

    private static string TrackState => $"打点:{(DebugManager.Instance.ShowTrackConsole ? "显示" : "不显示")}";

    [GMCommandAtrribute("help", 0, "help | 帮助")]
    public static string Help(string[] args) =>
        "命令列表(忽略大小写) \n"
        + "0. status 应用测试参数配置状态\n"
        + "1、Season <要跳转的Season>\n"
        + "2、Add Cola/Coin/BusinessCard/CharacterCard/Character <对应的ID，货币类型省略该字段> <要添加的数目，整卡省略该字段>\n"
        + "3、LevelUp Business/Character <对应的ID> <Level>\n"
        + "4、BossFight\n"
        + "5、unlock\n"
        + "6、server <0/1> 变更服务器状态 测试服/正式服\n"
        + "7、track <0/1/clear> 变更打点屏幕显示状态 不显示/显示/清屏\n"
        + "8、cheat <season序号> <easy/medium/hard> 快速通关到指定season 难度优先级\n";

    [GMCommandAtrribute("status", 0, "status | 状态显示")]
    public static string Status(string[] args) => $"状态列表：\n服务器状态:{CurrentServer}\n{TrackState}\n";

    [GMCommandAtrribute("track", 1, "track | 打点显示")]
    public static string Track(string[] args)
    {
        // Integer gives null for "clear", which leads to the second branch. Any number but 0 shows
        // the console.
        if (Integer(args, 1) is { } state)
        {
            DebugManager.Instance.ShowTrackConsole = state != 0;
            ConsoleView.Instance?.SetActive(state != 0);
        }
        else if (Word(args, 1) == "clear")
        {
            ConsoleView.Instance?.Clear();
        }

        return TrackState;
    }

    [GMCommandAtrribute("server", 1, "server | 切换服务器")]
    public static string Server(string[] args)
    {
        // A word that is not a number counts as 0, the test server. The reply sets the server in
        // use beside the one chosen for the next start.
        DebugManager.Instance.IsDevServer = (Integer(args, 1) ?? 0) == 0;
        return $"目前服务器状态： {CurrentServer},\n下次重启服务器状态:   {ServerName(DebugManager.Instance.IsDevServer)}";
    }

    private static string ServerName(bool isDevelopment) => isDevelopment ? "测试服" : "正式服";
}
