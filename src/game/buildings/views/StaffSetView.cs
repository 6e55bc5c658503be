/*
 * Offers three ways to staff a building, each passing its press to Build, while reading and
 * storing presets go to the save. Open refreshes the subtitle and the quick-fill portraits but not
 * the preset previews, which change only through ShowPreset.
 */
namespace Dolvenmir.Buildings;

/// <summary>The window that staffs a whole building at once: from a text, with one kind, or from a preset.</summary>
public sealed class StaffSetView
{
    /// <summary>
    /// Worked out once from the ids, in rising order; it sets both the portraits and the number of
    /// grid columns.
    /// </summary>
    static readonly Kind[] QuickFills = [.. Ids.All<Kind>().Where(kind => kind.IsCrowd)];

    readonly Dictionary<Kind, Portrait> quick;
    readonly CrewPortraits[] previews = [new(size: 54, gap: 6), new(size: 54, gap: 6)];

    public StaffSetView(Build build, Game game)
    {
        quick = QuickFills.ToDictionary(
            kind => kind,
            kind => new Portrait(60).Named($"{kind}").Pressing(() => build.StaffInPutQuick(kind)));
        StaffInputWindow = game.Screen.Modal("员工配置", new Column
        {
            Caption("粘贴导出的代码，或输入三个员工ID"),
            new Row { StaffInputField.Grow(), Button("导入", build.StaffInPut, ButtonColor.Action).Sized(96, 48) },
            Caption("三格全部换成"),
            new Grid(QuickFills.Length) { quick.Values }.Named("快速填充"),
            Caption("本设施的预设"),
            Preset(1, () => game.Save.读取员工预设(), build.StaffInPutfromTxt),
            Preset(2, () => game.Save.读取员工预设2(), build.StaffInPutfromTxt2),
        });

        // Numbers start at 1 and the previews at 0, so preset 2 shows previews[1]. The same number
        // is passed on when the preset is stored.
        Row Preset(int number, Action read, Action apply) => new Row($"预设{number}")
        {
            new Column(gap: 4) { Text($"预设{number}").NoWrap(), previews[number - 1] }.Grow(),
            Button("读取", read),
            Button("存为预设", () => game.Save.存为预设(number)),
            Button("应用", apply, ButtonColor.Able).Wide(76),
        }.InsetCard();

        static Label Caption(string text) => Hint(text).Pad(6, 6, 0, 0);
    }

    public Panel StaffInputWindow { get; }
    public TextField StaffInputField { get; } = Field("配置代码", "例如 Build3,0,5,0| 或 0,5,0");

    public void Open(Building building, Func<Kind, Picture?> portraitOf)
    {
        StaffInputWindow.Subtitle.Text = building.ToString();
        // Pictures are fetched at each opening, since the portraits are built without any.
        foreach (var (kind, portrait) in quick) portrait.Picture = portraitOf(kind);
        StaffInputWindow.Open();
    }

    /// <summary>
    /// Takes 1 or 2; any other number falls outside the array and throws.
    /// </summary>
    public void ShowPreset(int number, IReadOnlyList<Picture?> faces) => previews[number - 1].ShowFaces(faces);
}
