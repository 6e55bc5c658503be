namespace Dolvenmir.Buildings;

// The posts that are held besides a job: the war party, the four kings and the guard.
// Each pick answers why it is refused, or null when it is taken.
public sealed partial class Build
{
    const string SameMember = "不可设置相同角色";

    string? Enlist(Kind member, int place)
    {
        if (member == Kind.魔王 && Data.WarNo > War.LastTargetWithTheDemonLord)
        {
            return "魔王回魔王城处理政务了\n（军事进度高于50后无法将魔王编入战斗队伍）";
        }
        if (Data.WarMember.Take(War.PartySize).Where((_, other) => other != place).Contains((int)member))
        {
            return "不可设置相同角色（包括持有呼唤同伴技能的角色）";
        }
        Data.WarMember[place] = (int)member;
        Picker.StaffList.Close();
        War.ShowWar();
        return null;
    }

    string? AppointKing(Kind member, int place)
    {
        if (CannotHoldTitle(member)) return "魔王、呼唤同伴技能员工无法任命为四天王";
        if (IsAmong(Data.Sitannoou, member)) return SameMember;
        if (IsAmong(Data.MaouGuards, member)) return "不可与魔王亲卫队设置相同角色";
        Data.Sitannoou[place] = (int)member;
        AfterAppointing(Organization.ShowSitannoou);
        return null;
    }

    string? AppointGuard(Kind member, int place)
    {
        if (CannotHoldTitle(member)) return "魔王、呼唤同伴技能员工无法任命为魔王亲卫队";
        if (WarCatalogue.All.Any(target => target.Bribe?.Member == member)) return "收买角色无法任命为魔王亲卫队";
        if (IsAmong(Data.Sitannoou, member)) return "不可与四天王设置相同角色";
        if (IsAmong(Data.MaouGuards, member)) return SameMember;
        Data.MaouGuards[place] = (int)member;
        AfterAppointing(Organization.ShowMaouGuards);
        return null;
    }

    // Among the kings and guards 普利尼 stands for an empty post.
    static bool IsAmong(int[] posts, Kind member) => member != Kind.普利尼 && posts.Contains((int)member);

    // The slime is barred in either form, since it can change back.
    static bool CannotHoldTitle(Kind member) => member == Kind.魔王 || member.HasCompanions;

    void AfterAppointing(Action redraw)
    {
        Picker.StaffList.Close();
        redraw();
        Main.DateNeedSet = true;
    }
}
