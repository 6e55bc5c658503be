/*
 * Lays out the save sheet and the import panel, whose buttons call into Save and Net, while Save
 * itself fills the path label, shows or hides the cloud button and reads the pasted text.
 */
namespace Dolvenmir.Core;

/// <summary>存档管理, and the import page that the start menu opens too.</summary>
public sealed class SaveView
{
    public SaveView(Save save, Game game)
    {
        var screen = game.Screen;
        // Made before the import panel, which takes it as a child. Net is looked up only on the
        // press, so it need not exist yet when this view is built.
        CloudSaveReadButton = Button("读取云存档", () => game.Net.ReadFromCloud(), ButtonColor.Able).Hidden();
        Menu = screen.Sheet("存档管理", new Column
        {
            Setting("导出存档", "把存档文本复制到剪切板", Button("导出", save.OutPutSave, ButtonColor.Action).Wide(RowButton)),
            Setting("导入存档", "用导出的文本替换当前进度", Button("导入", save.OpenImport).Wide(RowButton)),
            Setting("重置存档", "放弃当前进度，从头开始", Button("重置", save.ReSetData, ButtonColor.Danger).Wide(RowButton)),
            SaveWayTxt.Pad(8),
        });
        Import = screen.Modal("导入存档", new Column(gap: 14)
        {
            Hint("把导出的存档文本粘贴到下面，导入后会替换当前的进度"),
            SaveTxt,
            new Row { CloudSaveReadButton.Grow(), Button("导入", save.InPortSave, ButtonColor.Action).Grow() },
        });
    }

    public Panel Menu { get; }
    public Panel Import { get; }
    public TextField SaveTxt { get; } = Field("存档文本", "点击这里，按 Ctrl+V 粘贴");
    public Label SaveWayTxt { get; } = Hint();
    public Button CloudSaveReadButton { get; }
}
