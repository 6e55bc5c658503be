namespace Dolvenmir.Institutions;

/// <summary>Organizations and NGOs, the four kings and the guard. This file buys levels.</summary>
public sealed partial class Organization : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    UI UI => Game.UI;
    StaffData StaffData => Game.StaffData;
    Staff Staff => Game.Staff;
    Build Build => Game.Build;

    /// <summary>The first organizations come once so many targets are won.</summary>
    public const int FirstWarNo = (int)Target.开辟航路;

    public Organization(Game game) : base(game)
    {
        View = new(this, game);
        Page = new(game, () => LvUp(onPanel));
        Titles = new(game);
    }

    /// <summary>How much dearer each level is than the last, from level 10 on.</summary>
    public double OrgCreep { get; set; } = 1.3;

    public static string OrgName(Org org) => org.NameOr("无");

    public static string NGOName(Ngo ngo) => ngo.NameOr("无");

    public (Res Res, double Amount) 组织费用(Org org) => Ids.IsDefined(org) ? Cost(InstitutionCatalogue.Of(org)) : default;

    public (Res Res, double Amount) NGO组织费用(Ngo ngo) => Ids.IsDefined(ngo) ? Cost(InstitutionCatalogue.Of(ngo)) : default;

    public void OrgLvUp(Org org) => LvUp(InstitutionCatalogue.Of(org));

    public void NgoLvUp(Ngo ngo) => LvUp(InstitutionCatalogue.Of(ngo));

    (Res Res, double Amount) Cost(Institution institution) => institution.CostAt(institution.Level(Data), OrgCreep);

    /// <summary>The player's level-up. A refusal is silent.</summary>
    void LvUp(Institution institution) => Main.Redraw(() =>
    {
        if (BuyLevel(institution))
        {
            if (institution.RaisesStats) StaffData.StaffDateAllSet();
            UI.LVUpAnime(OrgPanel.Shown ? Page.OrgLvUpButton : rows[institution.Source].Row.Emblem);
        }
        // The panel may stand over the automation list, which the redraw leaves out; where it refreshes the row, what the
        // refresh found is drawn instead.
        Note([institution]);
        Main.刷新显示();
    });

    void OrgAutoLvUp(Org org) => AutoLvUp(InstitutionCatalogue.Of(org));

    void NgoAutoLvUp(Ngo ngo) => AutoLvUp(InstitutionCatalogue.Of(ngo));

    /// <summary>The stats are only marked stale, so that a long catch-up rebuilds them once a batch.</summary>
    void AutoLvUp(Institution institution)
    {
        if (BuyLevel(institution) && institution.RaisesStats) Main.DateNeedSet = Main.StaffDateNeedSet = true;
    }

    bool BuyLevel(Institution institution)
    {
        if (!Data.TryPay(Cost(institution))) return false;
        institution.Level(Data)++;
        return true;
    }
}
