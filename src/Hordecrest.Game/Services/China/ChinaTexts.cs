/*
 * Holds the Chinese wording for ID verification, play limits and reminders. ChinaIDInputPopup and
 * ChinaIDValidation show these texts; two methods build those that depend on a refusal or on
 * minutes played.
 */
namespace Hordecrest.Game.Services;

/// <summary>The China edition's notices. Their wording is fixed, whatever the language.</summary>
public static class ChinaTexts
{
    public const string LimitTitle = "您已超过健康游戏时间";
    public const string LimitButton = "确定";
    public const string InvalidName = "姓名有误";
    public const string InvalidId = "身份证信息有误";
    public const string NetworkTrouble = "网络问题";
    public const string VerifiedTitle = "身份验证成功";
    public const string VerifiedButton = "好的";
    public const string VerifiedAdult = "您已成年";

    public const string VerifiedMinor = "亲爱的玩家，您已被识别为未成年人，根据国家新闻出版署下发《关于防止未成年人沉迷网络游戏的通知》，"
        + "Hordecrest将对您在游戏期间的健康游戏进行友好关怀，感谢您对Hordecrest的喜爱和支持！";

    private const string TakeARest = "请合理安排游戏时间，劳逸结合。";

    /// <summary>
    /// The limits and hours are written into the sentences, so a change to MinorRules must be
    /// repeated here. PlayRefusal.None gives empty text.
    /// </summary>
    public static string Refusal(PlayRefusal reason) => reason switch
    {
        PlayRefusal.WeekdayLimit => "您今日累计游戏时间已经超过1.5个小时，今日将无法继续游戏。" + TakeARest,
        PlayRefusal.WeekendLimit => "您今日累计游戏时间已经超过3个小时，今日将无法继续游戏。" + TakeARest,
        PlayRefusal.OutsideHours => "您已被识别为未成年人，每日22时至次日8时无法进入游戏。" + TakeARest,
        _ => "",
    };

    public static string Reminder(int allowedMinutes, int playedMinutes) =>
        $"您已被识别为未成年人，按照有关规定，您今日只能使用{allowedMinutes.ToText()}分钟游戏。目前累计使用{playedMinutes.ToText()}分钟。{TakeARest}";
}
