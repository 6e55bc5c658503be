/*
 * Builds the announcement window, the account sheet and the message notice, and wires their
 * buttons to Net. Net pushes state in through ShowAccount, ShowCloud and ShowMessage, and writes
 * to the exposed labels directly while a request runs or fails. The view decides nothing about
 * logins or uploads.
 */
namespace Dolvenmir.Online;

/// <summary>The announcement, the account panel, and the notice that tells how a request ended.</summary>
public sealed class NetView
{
    readonly Label NameTxt = Text("", 20), IDTxt = Hint(), CloudSaveDate = Hint(), NethelpPanelTxt = Text();
    readonly Element LoginT, LoginF;
    readonly Toggle CloudSaveSW;

    /// <summary>
    /// The labels and the name field come from property initializers, so they exist before this
    /// body places them. Net sets the name field's length limit once this has returned.
    /// </summary>
    public NetView(Net net, Game game)
    {
        var screen = game.Screen;
        NewsWindow = screen.Modal("公告", new Column(gap: 12)
        {
            Paper(NewsTxt).Grow(),
            new Row { NowVer.Pad(6, 0).Grow(), Button("不再显示", net.NoShow).Wide(160) },
        });

        CloudSaveSW = Switch("云存档开关", net.CloudSaveSWSet);
        LoginF = new Column
        {
            Hint("用户名和这台设备的识别号一起，就是你的账号"),
            new Row { NameGrid.Grow(), Button("登录", net.Do登录, ButtonColor.Action).Sized(110, 48) },
        }.InsetCard().Pad(16, 12, 12, 12);
        LoginT = new Column
        {
            Line(NameTxt, Button("退出登录", net.退出登录)),
            Setting("云存档", "开启后，每天自动上传一次", CloudSaveSW, HelpButton(game, "云存档")),
            Line(CloudSaveDate, Button("上传云存档", net.SaveToCloud, ButtonColor.Action)),
        };
        // Both login cards sit in the sheet together, and ShowAccount makes exactly one of them
        // visible.
        Account = screen.Sheet("账号", List(LoginF, LoginT, Line(IDTxt, Button("复制", net.复制设备号)), LoginMSG.Pad(16, 4)));

        // Not modal: an upload that the player did not ask for must not stop the play.
        NethelpPanel = new Element().Named("网络消息").Pad(16).At(y: Align.End).Hidden();
        NethelpPanel.OnEscape = NethelpPanel.Hide;
        NethelpPanel.Add(new Row
        {
            new ScrollView(NethelpPanelTxt) { MaxHeight = 160 }.Grow(),
            IconButton("关闭", Icon.Cross, NethelpPanel.Hide),
        }.Framed().Pad(16, 12, 12, 12).With(notice => (notice.Solid, notice.Border) = (true, Theme.Gold)));
        screen.Notices.Insert(0, NethelpPanel);
    }

    public Panel NewsWindow { get; }
    public Label NewsTxt { get; } = Prose();
    public Label NowVer { get; } = Hint();
    public Panel Account { get; }
    public TextField NameGrid { get; } = Field("用户名", "用户名");
    public Label LoginMSG { get; } = Text().Colored(Theme.Gold);
    public Element NethelpPanel { get; }

    /// <summary>
    /// Also resets LoginMSG, so a failure text must be written after this call or it is lost.
    /// </summary>
    public void ShowAccount(bool loggedIn, string name, string deviceId)
    {
        (LoginT.Visible, LoginF.Visible) = (loggedIn, !loggedIn);
        (NameTxt.Text, LoginMSG.Text, IDTxt.Text) = ("用户名  " + name, loggedIn ? "已登录" : "", "设备识别号\n" + deviceId);
    }

    public void ShowCloud(bool on, string lastUpload)
    {
        // Follows the saved setting rather than the press: Net changes the data first and then
        // calls this.
        CloudSaveSW.State = Switches.Of(on);
        CloudSaveDate.Text = lastUpload != "" ? "上次云存档日期\n" + lastUpload : "还没有上传过";
    }

    public void ShowMessage(string text)
    {
        // There is one label and no queue, so a new message replaces the one still showing.
        NethelpPanelTxt.Text = text;
        NethelpPanel.Show();
    }

    static Row Line(Label text, Button button) => new Row { text.Grow(), button.Wide(124) }.InsetCard().Pad(16, 12, 12, 12);
}
