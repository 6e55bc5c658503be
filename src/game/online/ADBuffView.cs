/*
 * Draws what ADBuff decides: the buff menu, the consent dialog and the countdown shown while a
 * video plays. ADBuff fills the menu through ShowMenu, its polling later shows the watch button,
 * and its Update calls ShowInterlude to keep the countdown in step with the service. Button
 * presses go back to ADBuff, except that closing or clicking the interlude goes straight to the
 * service.
 */
namespace Dolvenmir.Online;

/// <summary>The buff menu, the consent dialog, and the interlude that stands in for a video.</summary>
public sealed class ADBuffView
{
    readonly Label ADInf = Prose(), ADUseTimesTxt = Text(), ADCDTxt = Text().Colored(Theme.Gold).RightAligned();
    readonly Label consent = Hint().Centred(), countdown = Text("", 64).Bold().Centred().Colored(Theme.Gold);
    readonly Element interlude;

    /// <summary>
    /// Needs buffs.Service to exist already, since the picture's click handler is bound to it here.
    /// ADBuff therefore creates the service before this view, and the RewardAd after it, because
    /// that one writes to MSG.
    /// </summary>
    public ADBuffView(ADBuff buffs, Game game)
    {
        var screen = game.Screen;
        game.Science.View.Tools.Add(new Row
        {
            Button(nameof(Buff.外部资本介入), buffs.外部资本介入),
            Button(nameof(Buff.时间飞跃), buffs.时间飞跃),
            HelpButton(game, "投资加成"),
        });
        ADOKButton = Button("观看视频", buffs.Watch, ButtonColor.Action);
        ADMenu = screen.Modal("", new Column(gap: 12)
        {
            Paper(ADInf).Grow(),
            new Row { ADUseTimesTxt, ADCDTxt.Grow() }.Pad(6, 0),
            new Row { MSG.Grow(), ADOKButton.Wide(200) }.Pad(6, 0, 0, 0).Tall(ButtonHeight),
        }).Named("广告");
        ADAllowMenu = screen.Modal("广告功能", new Column(gap: 12)
        {
            Paper(Prose("外部资本介入和时间飞跃要看完一段视频才能发动\n\n这里的视频只是5秒钟的幕间休息：没有真正的广告，不联网，也不收集任何信息。是否同意？")).Grow(),
            consent,
            new Row { Button("不同意", buffs.ADUseNOAllow).Grow(), Button("同意", buffs.ADUseAllow, ButtonColor.Action).Grow() },
        });
        interlude = new Element
        {
            new Image(Pictures.Title).Sized(540, 600).At(y: Align.Start)
                .Pressing(buffs.Service.Click).With(picture => picture.ShowsHover = false),
            Text("幕间休息", 40).Bold().Centred().Pad(0, 70, 0, 0).At(y: Align.Start),
            new Column
            {
                countdown,
                Text("魔王正在会见投资人，请稍候……").Centred(),
                Hint("现在关闭将得不到奖励").Centred(),
                Button("关闭", Skip).Wide(200),
            }.Pad(0, 110).At(y: Align.End),
        }.Named("幕间休息").Filled(Theme.Night).Hidden();
        (interlude.Solid, interlude.OnEscape) = (true, Skip);
        screen.Notices.Insert(0, interlude);

        void Skip()
        {
            // Closes the video at the service as well as on screen: ShowInterlude sets the
            // visibility from IsPlaying at each update, so hiding alone would not last.
            buffs.Service.Close();
            interlude?.Hide();
        }
    }

    public Panel ADMenu { get; }
    public Panel ADAllowMenu { get; }
    public Button ADOKButton { get; }
    public Label ADTitle => ADMenu.Title;

    /// <summary>What the video service last reported.</summary>
    public Label MSG { get; } = Hint();

    public void AskConsent(bool agreed)
    {
        consent.Text = agreed ? "当前选择：已同意" : "当前选择：未同意";
        ADAllowMenu.Open();
    }

    public void ShowMenu(Buff buff, string description, int usesLeft, long secondsToWait)
    {
        (ADTitle.Text, ADInf.Text, MSG.Text) = (buff.ToString(), description, "加载中");
        ADUseTimesTxt.Text = usesLeft > 0 ? $"剩余使用次数：{usesLeft}" : "已达到次数上限";
        (ADCDTxt.Text, ADCDTxt.Visible) = ($"{secondsToWait}秒后才能发动", secondsToWait > 0);
        // Hidden at each opening, until ADBuff's poll finds a loaded video. During the cooldown or
        // with no uses left there is no poll, so it stays hidden.
        ADOKButton.Hide();
        ADMenu.Open();
    }

    public void ShowInterlude(RewardedVideo video)
    {
        interlude.Visible = video.IsPlaying;
        // Rounded up, so 4.2 seconds left reads 5 and the count does not show 0 while time
        // remains.
        if (video.IsPlaying) countdown.Text = $"{(int)MathF.Ceiling(video.SecondsLeft)}";
    }
}
