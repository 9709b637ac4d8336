namespace Hordecrest.Game.Foundation;

public static partial class ConvertTools
{
    private const int GroupSize = 1000;

    private static readonly string[] Suffixes =
    [
        "K", "M", "B", "T", "aa", "bb", "cc", "dd", "ee", "ff", "gg", "hh", "ii",
        "jj", "kk", "ll", "mm", "nn", "oo", "pp", "qq", "rr", "ss", "tt", "uu", "vv",
    ];

    // The last one stands for every larger unit too.
    private static readonly string[] ChinaSuffixes =
    [
        "千", "百万", "十亿", "兆", "千兆", "百京", "十垓", "秭", "千秭", "百穰", "十沟", "涧", "千涧", "百正", "十载", "极", "千极", "无量",
    ];

    /// <summary>The short form that screens show: 1.2K for 1299, cut after one decimal, or rounded to a whole number.</summary>
    public static string NumToString(BigInteger num, bool round = false)
    {
        if (num < GroupSize)
            return SmallNumToString(num);

        var group = 0;
        var tenths = num * 10;
        for (; tenths >= GroupSize * 10; group++)
            tenths /= GroupSize;

        var value = (int)tenths / 10f;
        return (round ? MathF.Round(value, MidpointRounding.ToEven) : value).ToText() + Getflag(group);
    }

    /// <summary>The unit of 1000 to the power <paramref name="index"/>.</summary>
    public static string Getflag(int index)
    {
        if (index < 1 || index > Suffixes.Length)
            return "";
        return Utility.isChinaVersion ? ChinaSuffixes[Math.Min(index, ChinaSuffixes.Length) - 1] : Suffixes[index - 1];
    }

    private static string SmallNumToString(BigInteger num)
    {
        if (num * 10 >= int.MinValue)
            return num.ToText();

        Log.Error($"解析出错  {num.ToText()} msg: the number is too far below zero");
        return "";
    }
}
