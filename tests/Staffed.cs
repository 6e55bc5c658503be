namespace Dolvenmir.Tests;

/// <summary>Short ways to stand buildings up and put staff in them, in a record or by presses.</summary>
static class Staffed
{
    extension(GameData r)
    {
        /// <summary>Raises buildings to level 1 and puts them in their lists, with the tutorial behind.</summary>
        public void Raise(params Building[] buildings)
        {
            r.Teach = Scripts.LastStep;
            r.Level(Building.草原) = 1;
            foreach (var building in buildings) r.Level(building) = 1;
        }

        public void Recruit(params Kind[] members)
        {
            foreach (var member in members) r.Level(member) = 1;
        }

        public void Employ(Kind member, Building building, int slot)
        {
            r.Recruit(member);
            r.Slot(building, slot) = (int)member;
            r.PostCode(member) = Posts.Code(building, slot);
        }

        public Kind[] Slots(Building building) => [r.Worker(building, 1), r.Worker(building, 2), r.Worker(building, 3)];
    }

    extension(Driver game)
    {
        public void Open(Building building) => game.Game.Build.SwitchBuild(building.ToString());

        public void Post(Kind member, Building building, int slot)
        {
            game.Open(building);
            game.Press($"设施详情/员工{slot}", $"选择员工/{member}", "确定");
        }

        public Kind[] Listed() => [.. game.Game.Build.Picker.Rows.Where(row => row.Shown).Select(row => row.Member)];
    }
}
