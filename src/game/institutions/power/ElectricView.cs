/*
 * Builds the power screen as a pager with one scrolling list for generators and one for consumers.
 * AddRow files a row under its kind by PowerType.Generates, and the row stays hidden until Reveal.
 * Each page also gets a callback that passes its kind to Electric.ElectricMenuSelect.
 */
namespace Dolvenmir.Institutions;

public sealed class ElectricView
{
    readonly Electric electric;
    readonly Pager pager = new();
    readonly Column 发电列表 = new(), 用电列表 = new();
    readonly Label noConsumers = EmptyNote("还没有用电设施，研究科技后就会出现");

    public ElectricView(Electric electric, Game game)
    {
        this.electric = electric;
        用电列表.Add(noConsumers);
        pager.Page("发电", GetElectricMenu = new ScrollView(发电列表), () => electric.ElectricMenuSelect(Electric.Page.发电));
        pager.Page("用电", UseElectricMenu = new ScrollView(用电列表), () => electric.ElectricMenuSelect(Electric.Page.用电));
        pager.Tools.Add(Hint("长按 - 全部关闭，长按 + 全部开启").NoWrap().Pad(4, 8, 4, 0));
        game.Screen.Page(Tab.电力).Add(pager);
    }

    public Element GetElectricMenu { get; }
    public Element UseElectricMenu { get; }

    public void Turn(Element page) => pager.Turn(page);

    public PowerRow AddRow(PowerType type, Action explain) =>
        new PowerRow(type, electric).Pressing(explain).With((type.Generates ? 发电列表 : 用电列表).Add);

    public void Reveal(PowerRow row)
    {
        row.Show();
        // The parent list tells a consumer from a generator; revealing a generator leaves the note
        // standing.
        if (row.Parent == 用电列表) noConsumers.Hide();
    }
}
