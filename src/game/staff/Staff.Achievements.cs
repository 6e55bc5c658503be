/*
 * Compares one member with the rest of the roster and grants an achievement if it stands out.
 */
namespace Dolvenmir.Staffing;

// The achievements that opening a member's panel, or raising its rank, can earn.
public sealed partial class Staff
{
    void CheckAchievements(Kind member)
    {
        if (member == Kind.魔王) 我独自升级();
        if (member is Kind.乐园的巫女 or Kind.普通的魔法使) 最强魔术师(member);
    }

    void 我独自升级()
    {
        var others = Ids.All<Kind>().Where(member => member != Kind.魔王);
        // The gap must exceed 50: at level 120, the others may reach 69 but not 70.
        if (others.All(member => Data.Level(member) < Data.Level(Kind.魔王) - 50)) Grant(Achievement.我独自升级);
    }

    void 最强魔术师(Kind human)
    {
        var rivals = Ids.All<Kind>().Where(member => member is not (Kind.普利尼 or Kind.魔王));
        // The rivals include the member itself, so equality has to pass.
        if (Data.Has(human) && rivals.All(rival => StaffData.IntOf(rival) <= StaffData.IntOf(human)))
        {
            Grant(Achievement.魔王军最强的魔术师是人类);
        }
    }
}
