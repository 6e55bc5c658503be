/*
 * Builds the settings sheet, whose rows hand their presses to the managers concerned, and makes
 * the screen's settings button open it through Set.
 */
namespace Dolvenmir.Core;

public sealed class SetView
{
    public SetView(Set set, Game game)
    {
        game.Screen.SetButton.OnPress = set.SetMenuOpen;
        Urge = Switch("督促开关", set.Set2);
        // The lambdas look up Story, Net and ADBuff only when pressed, so those managers may be
        // created after this view.
        Menu = game.Screen.Sheet("设置", new Column
        {
            List(
                Setting("点击上屏督促", "点击或按住顶部的资源栏，多得一个时刻", Urge, HelpButton(game, "点击上屏督促")),
                Entry("存档管理", "导出、导入、重置", set.OpenSaveMenu),
                Entry("教程回顾", "重看已经发生过的对话", () => game.Story.ReviewTeach()),
                Entry("账号", "登录、云存档", () => game.Net.OpenAccount()),
                Entry("公告", "查看最新的公告", () => game.Net.DoShowNews()),
                Entry("广告功能", "是否同意观看视频来换取加成", () => game.ADBuff.AskConsent())).Grow(),
            new Row { Hint(Set.版本号()).Pad(8, 0).Grow(), Button("退出游戏", set.OnCloseGame).Wide(140) },
        });
    }

    public Panel Menu { get; }
    public Toggle Urge { get; }
}
