namespace Dolvenmir.Staffing;

public static class Kinds
{
    public const int FirstEx = 800;

    extension(Kind member)
    {
        /// <summary>Ex staff take slot 1 and fill a whole building.</summary>
        public bool IsEx => (int)member >= FirstEx;

        /// <summary>Its place in the plain staff arrays, or in those of the ex staff.</summary>
        public int Index => member.IsEx ? (int)member - FirstEx : (int)member;

        /// <summary>Its cell in whichever of a pair of staff arrays holds it.</summary>
        public ref T CellIn<T>(T[] plain, T[] ex) => ref (member.IsEx ? ex : plain)[member.Index];

        /// <summary>It calls its companions, at least in its first form.</summary>
        public bool HasCompanions => member is Kind.史莱姆 or Kind.恶魔 or Kind.哥布林 or Kind.幽灵 or Kind.鱼人 or Kind.咕咕鸡;

        /// <summary>It comes in numbers, at least in its first form: three can fill a building, and none is given equipment.</summary>
        public bool IsCrowd => member == Kind.普利尼 || member.HasCompanions;

        /// <summary>Its place in <see cref="GameData.ImgSet"/>, for the four kinds with a second portrait.</summary>
        public int? AlternateIndex => member switch
        {
            Kind.魔王 => 0,
            Kind.鱼人 => 1,
            Kind.普通的鹿 => 2,
            Kind.史莱姆 => 3,
            _ => null,
        };
    }
}
