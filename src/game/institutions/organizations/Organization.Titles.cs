namespace Dolvenmir.Institutions;

// The four kings, of whom there may be five, and the demon lord's guard. The staff picker appoints them.
public sealed partial class Organization
{
    public TitlesView Titles { get; }

    public void ShowSitannoou()
    {
        Dismiss(Data.Sitannoou);
        ShowHolders(Data.Sitannoou, Titles.SitannoouGrid);
        Titles.SitannoouTxt.Text = $"能力合计\n力 {StaffData.PowSitan} 速 {StaffData.SpdSitan} 智 {StaffData.IntSitan}";
        Titles.SitannoouMenu.Open();
        if (Data.Sitannoou.All(id => id > 0)) Grant(Achievement.四天王有5名);
    }

    public void ShowMaouGuards()
    {
        ShowHolders(Data.MaouGuards, Titles.MaouGuardsGrid);
        foreach (var (place, cell) in Titles.MaouGuardsGrid.Index()) cell.Visible = place <= Data.Level(Ability.偶像力);
        Titles.MaouGuardsMenu.Open();
    }

    /// <summary>A king's title outlasts a round, so whoever has not been recruited again is dismissed before the stats are
    /// reckoned. The guards' panel only shows its posts.</summary>
    void Dismiss(int[] posts)
    {
        foreach (ref int holder in posts.AsSpan())
        {
            if (UI.员工等级((Kind)holder) == 0) holder = 0;
        }
    }

    void ShowHolders(int[] posts, TitleCell[] cells)
    {
        StaffData.StaffDateAllSet();
        foreach (var (holder, cell) in posts.Zip(cells))
        {
            if (holder == 0) cell.ShowVacant();
            else cell.ShowHolder(((Kind)holder).ToString(), UI.员工图片((Kind)holder));
        }
    }
}
