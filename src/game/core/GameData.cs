using System.Reflection;

namespace Dolvenmir.Core;

/// <summary>The whole state of a game. The fields, their order and the lengths of their arrays are the save format.</summary>
public sealed partial class GameData
{
    internal const double StartCoins = 1000;

    /// <summary>The longest account name that the login takes; names are short, and each is sent in every request.</summary>
    internal const int LongestUserName = 32;

    /// <summary>Longer than any date that the game writes.</summary>
    internal const int LongestDate = 32;

    internal static readonly FieldInfo[] Fields = typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    public double Coin = StartCoins;
    public double[] Item = new double[100]; // stock by Res
    public long Leadership;
    public int Yabou; // unspent ambition
    public int YabouAll; // ambition ever spent on perks
    public int ADBuff; // ticks of double speed left

    public long[] Relic = new long[20]; // owned, by Relic
    public long[] RelicTurn = new long[20]; // found this round
    public double[] RelicIn = new double[20]; // search progress toward the next find

    public int Time; // tick within the period
    public long Turn;

    public int[] StaffLv = new int[100]; // by Kind; 0 is not recruited
    public int[] StaffRank = new int[100];
    public int[] StaffSite = new int[100]; // post code; 0 is idle
    public int[] StaffAutoLvUp = new int[100];
    public int[] StaffContract = new int[100];
    public int[] StaffMastery = new int[100];

    public int[] StaffLv8 = new int[100]; // the arrays ending in 8 hold the ex staff, at id - 800
    public int[] StaffRank8 = new int[100];
    public int[] StaffSite8 = new int[100];
    public int[] StaffAutoLvUp8 = new int[100];
    public int[] StaffContract8 = new int[100];
    public int[] StaffMastery8 = new int[100];

    public int[] EquipLv = new int[100];
    public int[] EquipTG = new int[100]; // copies handed out (1 to 4), else the wearer
    public int[] StaffEquip = new int[100];
    public int[] StaffEquip8 = new int[100];

    public int[] Sitannoou = new int[5]; // the four kings; 0 is an empty post
    public int[] MaouGuards = new int[10]; // 0 is an empty post
    public bool StaffAutoLvUpSw;
    public int[] ImgSet = new int[20]; // second portrait or form of 魔王, 鱼人, 普通的鹿, 史莱姆

    public int[] Science0 = new int[100]; // techs by hundreds
    public int[] Science1 = new int[100];
    public int[] Science2 = new int[100];
    public int[] Science3 = new int[100];
    public int[] MiracleLv = new int[100]; // by Artifact

    public int Teach; // the last tutorial dialogue started
    public int Round = 1;
    public int WarNo; // targets won, and so the current target
    public int MaouType;
    public int Cheat;
    public int farthest; // highest war tier of any round
    public int[] WarMember = new int[10];

    public int[] SkillSwitch = new int[100]; // jobs by hundreds: 0 off, 1 on, 2 on and kept through a reset
    public int[] SkillSwitch1 = new int[100];
    public int[] SkillSwitch2 = new int[100];

    public int[] Build1Lv = new int[100];
    public int[] Build1Staff1 = new int[100];
    public int[] Build1Staff2 = new int[100];
    public int[] Build1Staff3 = new int[100];

    public int[] OrgLv = new int[100];
    public int[] OrgStaff = new int[100];
    public int[] NGOLv = new int[100];

    public int[] PlanLv = new int[50];
    public int[] PlanAuto1 = new int[50]; // by plan
    public int[] PlanAuto2 = new int[50]; // by extra good
    public double[] PlanIn = new double[50];

    public int[] GetElectric = new int[50]; // active level by Generator
    public int[] GetElectricMax = new int[50]; // built level
    public int[] UseElectric = new int[100]; // active level by Consumer
    public int[] UseElectricMax = new int[100]; // built level
    public int[] ParliamentLv = new int[100]; // by Bill; the tax ratio runs from -10 to 10

    public int[] Build1Auto = new int[100];
    public int[] OrgAuto = new int[100];
    public int[] NGOAuto = new int[100];
    public int[] GetElectricAuto = new int[50];
    public int[] UseElectricAuto = new int[100];

    public int ExecutionUse;
    public int PlanRate = 2; // an investment is the stock divided by this
    public int PlanAutoRate = 2;

    public int ADTimes; // video rewards today
    public int ADAll;
    public int ADRound;
    public int NewsRead; // the announcement not to show again
    public int A18; // progress of achievement 18

    public int[] YabouLv = new int[50]; // by Perk
    public int[] LeaderLv = new int[100]; // by Ability
    public int[] Achievement = new int[100];
    public int[] Milestone = new int[100];

    public long PlayTime; // seconds
    public long RoundTime;
    public long LeaveTime; // wall-clock stamps are local seconds since 0001-01-01
    public long UrgeTimesRound;
    public long ADCD1;
    public long ADCD2;
    public long ChangeMapCD;
    public string DateYMD = "";
    public string CloudDateYMD = "";

    public bool ADAllow;
    public bool Set1; // staff grids start at the lower left
    public bool Set2 = true; // urging is on
    public string UserName = "";
    public int CloudSave;
    public int VSCode; // version code of the build that saved last

    /// <summary>Empties every field in place, but for the relics owned and found.</summary>
    public void ResetVariables()
    {
        foreach (var member in Fields)
        {
            var value = member.GetValue(this);
            if (value is int[] or double[]) Array.Clear((Array)value);
            else if (value is not long[]) member.SetValue(this, value is string ? "" : null);
        }
    }

    public GameData Copy()
    {
        var copy = new GameData();
        copy.Overwrite(this, Fields);
        return copy;
    }

    /// <summary>Takes some fields from another record. Arrays keep their own lengths: the other's are padded or cut.</summary>
    internal void Overwrite(GameData source, IEnumerable<FieldInfo> members)
    {
        foreach (var member in members)
        {
            if (member.GetValue(source) is Array from && member.GetValue(this) is Array to)
            {
                Array.Clear(to);
                Array.Copy(from, to, Math.Min(from.Length, to.Length));
            }
            else
            {
                member.SetValue(this, member.GetValue(source));
            }
        }
    }
}
