/*
 * Trains the shown member one point of mastery at a time, paid for in relics. NextLesson sets the
 * price from the member's mastery, contract and catalogue row, and CanTake tests it against the
 * record. The purchase and the button both go through these two, so the price on screen is the
 * price charged.
 */
namespace Dolvenmir.Staffing;

// Mastery, trained with relics under a labour contract.
public sealed partial class Staff
{
    public void StaffMasteryUp()
    {
        if (!StaffMenu.Shown || NextLesson(ShowStaffID) is not { } lesson || !CanTake(lesson)) return;
        lesson.PayFrom(Data);
        Data.Mastery(ShowStaffID)++;
        UI.LVUpAnime(panel.MasteryLvUpButtom);
        升级后刷新显示();
        if (Leader.ContractMenu.Shown) Leader.ShowContractMenu();
    }

    /// <summary>The price of a member's next point of mastery; null when it cannot be trained further.</summary>
    RelicPrice? NextLesson(Kind member)
    {
        int mastery = Data.Mastery(member);
        bool advanced = mastery >= Leader.BasicMasteryMax;
        if (!Data.Has(member) || Data.Contract(member) < 1 || mastery >= Leader.MasteryMax) return null;

        // At mastery 49 the next point asks for 50 of the lesser relics; at 50 it asks for 10 of
        // the greater.
        var (relics, each) = advanced ? (Relics.Greater, mastery - 40) : (Relics.Lesser, mastery + 1);
        int relicKind = StaffData.种族值(member).RelicKind;
        // RelicKind counts from 1, hence the - 1. With 0 the price names the whole set; any other
        // kind pays three times the amount in one relic, 30 instead of 10.
        return relicKind == 0 ? new(each, relics) : new(3 * each, relics[relicKind - 1]);
    }

    bool CanTake(RelicPrice lesson) => Miracle.TimeSandIsRepaired && lesson.IsCoveredBy(Data);

    void ShowMasteryUp()
    {
        var lesson = NextLesson(ShowStaffID);
        panel.Training.Visible = lesson != null;
        if (lesson == null)
        {
            panel.MasteryLvUpLong.isPointerDown = false;
            return;
        }
        panel.MasteryLvUp.Text = Miracle.TimeSandIsRepaired ? $"训练消耗 {lesson.Names}遗物*{lesson.Amount}" : "完成时之沙修复后可进行训练";
        panel.MasteryLvUpButtom.Fill = ButtonColor.ForPrice(maxed: false, CanTake(lesson));
    }
}
