using System.ComponentModel;

namespace Velmora.Core;

/// <summary>The developer switches, in the order of their list.</summary>
public enum DebugName
{
    [Description("Debug模式总开关")] IsDebug = 0,
    [Description("测试服务器开关")] DevServer = 1,
    [Description("打点显示开关")] TrackConsole = 2,
    Count = 3,
}
