/*
 * Holds text keys as compile-time constants, each with its own identifier as its value:
 * LString.Accept is the string "Accept". Nothing runs here; other code names a constant where it
 * would otherwise quote the key, so a misspelt key does not compile. Because nameof ties value to
 * name, renaming a constant, even with a refactoring tool, changes the key, and a text stored
 * under the old key must be renamed with it. The class is partial, so a new name must be unique in
 * the whole class. The lines run in ordinal order but for a few among the Save_ and Settings_
 * keys; order has no effect on the program.
 */
namespace RIdezuv.Localization;

// A key in upper case is named after the code that shows it; the others after their place on a screen. The labels of
// the first screens are here too, so that code can reach them; a later label has a constant only if code looks it up.
public static partial class LString
{
    /// <summary>
    /// The compiler copies a const into the code that uses it. An assembly built against an older
    /// list therefore keeps the old key until it is rebuilt. Being const also lets a key serve as a
    /// case label, an attribute argument or a default parameter value.
    /// </summary>
    public const string Accept = nameof(Accept);
    public const string AdsCoinDialog_Des = nameof(AdsCoinDialog_Des);
    public const string AdsCoinDialog_Title = nameof(AdsCoinDialog_Title);
    /// <summary>
    /// The line break inside nameof is only layout: the value is the bare identifier, without
    /// spaces or breaks.
    /// </summary>
    public const string AdsDiamondDialog_Content_Info_NextTimeText = nameof(
        AdsDiamondDialog_Content_Info_NextTimeText
    );
    /// <summary>
    /// The parts lead from the outside in: AdsDiamondDialog, Content, Title, Text. The compiler
    /// does not compare them with any screen, so a name with one part wrong compiles too and is
    /// simply another key.
    /// </summary>
    public const string AdsDiamondDialog_Content_Title_Text = nameof(AdsDiamondDialog_Content_Title_Text);
    public const string AutoComposeDialog_Content_Info_Tip = nameof(AutoComposeDialog_Content_Info_Tip);
    public const string AutoComposeDialog_Content_Title_Text = nameof(AutoComposeDialog_Content_Title_Text);
    /// <summary>
    /// Capitals sort before small letters here, which is why BUFFITEM and BUY_Failed come before
    /// BankDialog: 'U' is 0x55 and 'a' is 0x61. Look for a key in capitals ahead of its mixed-case
    /// neighbours.
    /// </summary>
    public const string BUFFITEM_BTNBUY = nameof(BUFFITEM_BTNBUY);
    /// <summary>
    /// The suffix makes a second key, independent of the one without it. Nothing here lets one
    /// stand in for the other, so each needs a text of its own.
    /// </summary>
    public const string BUFFITEM_BTNBUY_1 = nameof(BUFFITEM_BTNBUY_1);
    public const string BUFFITEM_UPDATECELL = nameof(BUFFITEM_UPDATECELL);
    public const string BUFFITEM_UPDATECELL_1 = nameof(BUFFITEM_UPDATECELL_1);
    public const string BUY_Failed = nameof(BUY_Failed);
    public const string BankDialog_Content_Title_Text = nameof(BankDialog_Content_Title_Text);
    public const string BattleBoard_Content_Tip_Tip = nameof(BattleBoard_Content_Tip_Tip);
    public const string BattleEndDialog_Content_Info_Result = nameof(BattleEndDialog_Content_Info_Result);
    /// <summary>
    /// Differs from the start of BUY_Failed in case, so an ordinal search for keys beginning with
    /// "Buy" finds this one and not the other.
    /// </summary>
    public const string Buy = nameof(Buy);
    public const string CANNONITEM_BTNCOINBUY = nameof(CANNONITEM_BTNCOINBUY);
    /// <summary>
    /// The key names no screen. A new wording for it shows up wherever the constant is used, so
    /// check its uses before changing the text to suit one place.
    /// </summary>
    public const string Cancel = nameof(Cancel);
    public const string CareerDialog_Content_Equip_Title_Text = nameof(CareerDialog_Content_Equip_Title_Text);
    public const string CareerDialog_Content_Info_Exp = nameof(CareerDialog_Content_Info_Exp);
    public const string CareerDialog_Content_MaxCannon_Title_Text = nameof(
        CareerDialog_Content_MaxCannon_Title_Text
    );
    public const string CareerDialog_Content_Title_Text = nameof(CareerDialog_Content_Title_Text);
    public const string ChallengeDialog_Content_Title_Text = nameof(ChallengeDialog_Content_Title_Text);
    /// <summary>
    /// CurrentATK stands twice at the end, as RecommendATK does in a key below. Both halves belong
    /// to the value; shortening the pair to one gives a different string.
    /// </summary>
    public const string ChangeRankDialog_Content_Info_CurrentATK_CurrentATK = nameof(
        ChangeRankDialog_Content_Info_CurrentATK_CurrentATK
    );
    public const string ChangeRankDialog_Content_Info_DownRank_Text = nameof(
        ChangeRankDialog_Content_Info_DownRank_Text
    );
    public const string ChangeRankDialog_Content_Info_NextRank_Text = nameof(
        ChangeRankDialog_Content_Info_NextRank_Text
    );
    public const string ChangeRankDialog_Content_Info_RecommendATK_RecommendATK = nameof(
        ChangeRankDialog_Content_Info_RecommendATK_RecommendATK
    );
    public const string ChangeRankDialog_Content_Title_Text = nameof(ChangeRankDialog_Content_Title_Text);
    /// <summary>
    /// A separate key from ChangeRankDialog_Content_Title_Text just above. Changing the text of one
    /// leaves the other as it was.
    /// </summary>
    public const string ChangeRankDialog_Title = nameof(ChangeRankDialog_Title);
    public const string ChooseSecretDialog_Content_Panel_Panel_Times = nameof(
        ChooseSecretDialog_Content_Panel_Panel_Times
    );
    public const string ChooseSecretDialog_Content_Title_Text = nameof(ChooseSecretDialog_Content_Title_Text);
    /// <summary>
    /// The same word is written DADuza here but DADUZA in the GAMECLIENT_ and UI_DADUZAUI_ keys. A
    /// search that is to find all three groups has to ignore case.
    /// </summary>
    public const string DADuza_FindPassword_Tip = nameof(DADuza_FindPassword_Tip);
    public const string DADuza_Login_FindPasswordButton = nameof(DADuza_Login_FindPasswordButton);
    public const string DADuza_Login_LoginButton_Text = nameof(DADuza_Login_LoginButton_Text);
    public const string DADuza_Login_Password_PasswordInit = nameof(DADuza_Login_Password_PasswordInit);
    public const string DADuza_Login_QuickLoginButton_Text = nameof(DADuza_Login_QuickLoginButton_Text);
    public const string DADuza_Login_RegisterButton_Text = nameof(DADuza_Login_RegisterButton_Text);
    public const string DADuza_Login_Title = nameof(DADuza_Login_Title);
    public const string DADuza_Login_UserName_UserNameInit = nameof(DADuza_Login_UserName_UserNameInit);
    /// <summary>
    /// Three keys end in PasswordInit. Only the middle tells them apart: Login_Password,
    /// Register_Check and Register_Password.
    /// </summary>
    public const string DADuza_Register_Check_PasswordInit = nameof(DADuza_Register_Check_PasswordInit);
    public const string DADuza_Register_Password_PasswordInit = nameof(DADuza_Register_Password_PasswordInit);
    public const string DADuza_Register_Title = nameof(DADuza_Register_Title);
    public const string DADuza_Register_UserAgreement = nameof(DADuza_Register_UserAgreement);
    public const string DADuza_Register_UserName_UserNameInit = nameof(DADuza_Register_UserName_UserNameInit);
    public const string DailySignDialog_Buttons_AdBtn_Text = nameof(DailySignDialog_Buttons_AdBtn_Text);
    public const string DailySignDialog_Buttons_SignBtn_Text = nameof(DailySignDialog_Buttons_SignBtn_Text);
    /// <summary>
    /// The items count from one, up to 7. A zero-based day index needs one added: index 0 belongs
    /// to Item1 and index 6 to Item7.
    /// </summary>
    public const string DailySignDialog_Days_Item1_DayText = nameof(DailySignDialog_Days_Item1_DayText);
    public const string DailySignDialog_Days_Item2_DayText = nameof(DailySignDialog_Days_Item2_DayText);
    public const string DailySignDialog_Days_Item3_DayText = nameof(DailySignDialog_Days_Item3_DayText);
    public const string DailySignDialog_Days_Item4_DayText = nameof(DailySignDialog_Days_Item4_DayText);
    public const string DailySignDialog_Days_Item5_DayText = nameof(DailySignDialog_Days_Item5_DayText);
    public const string DailySignDialog_Days_Item6_DayText = nameof(DailySignDialog_Days_Item6_DayText);
    public const string DailySignDialog_Days_Item7_DayText = nameof(DailySignDialog_Days_Item7_DayText);
    public const string DailySignDialog_Tip = nameof(DailySignDialog_Tip);
    public const string DailySignDialog_Title_Text = nameof(DailySignDialog_Title_Text);
    /// <summary>
    /// Inside this class the simple name Double now means this string and hides System.Double. The
    /// keyword double still names the type.
    /// </summary>
    public const string Double = nameof(Double);
    public const string DoubleSpeedDialog_Content_Info_Tip = nameof(DoubleSpeedDialog_Content_Info_Tip);
    public const string DoubleSpeedDialog_Content_Title_Text = nameof(DoubleSpeedDialog_Content_Title_Text);
    public const string DoubleSpeedEffect_Rocket_Tip = nameof(DoubleSpeedEffect_Rocket_Tip);
    /// <summary>
    /// Double, Triple and FourTimes are words, not names built from a number, so code with a
    /// numeric factor must choose between them by cases, and another factor needs another constant.
    /// </summary>
    public const string FourTimes = nameof(FourTimes);
    public const string Free = nameof(Free);
    /// <summary>
    /// The nameof refers to the constant itself, not to any class or method the key is named after.
    /// Renaming that code neither breaks the build here nor changes the key.
    /// </summary>
    public const string GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK = nameof(
        GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK
    );
    public const string GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK_1 = nameof(
        GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK_1
    );
    public const string LeaderBoard_Content_MatchButton_Text = nameof(LeaderBoard_Content_MatchButton_Text);
    public const string LeaderBoard_Content_Panel_BK_Name = nameof(LeaderBoard_Content_Panel_BK_Name);
    public const string LeaderBoard_Content_Panel_BK_Ranking = nameof(LeaderBoard_Content_Panel_BK_Ranking);
    public const string LeaderBoard_Content_Panel_BK_Score = nameof(LeaderBoard_Content_Panel_BK_Score);
    /// <summary>
    /// ShopDialog has a key with the same ending, Content_Panel_Top_Buff_Text. The first part keeps
    /// them distinct, so the two screens can be worded differently.
    /// </summary>
    public const string LeaderBoard_Content_Panel_Top_Buff_Text = nameof(
        LeaderBoard_Content_Panel_Top_Buff_Text
    );
    public const string LeaderBoard_Content_Title_Text = nameof(LeaderBoard_Content_Title_Text);
    public const string LoadBoard_Content_BK_Text = nameof(LoadBoard_Content_BK_Text);
    public const string LoadBoard_SceneFailed = nameof(LoadBoard_SceneFailed);
    public const string Lose = nameof(Lose);
    /// <summary>
    /// The rewards count from zero, unlike the DailySignDialog items: six keys, 0 to 5, so a
    /// zero-based index fits without adding one.
    /// </summary>
    public const string LuckyTurnDialog_Circle_Rewards_0_Text = nameof(LuckyTurnDialog_Circle_Rewards_0_Text);
    public const string LuckyTurnDialog_Circle_Rewards_1_Text = nameof(LuckyTurnDialog_Circle_Rewards_1_Text);
    public const string LuckyTurnDialog_Circle_Rewards_2_Text = nameof(LuckyTurnDialog_Circle_Rewards_2_Text);
    public const string LuckyTurnDialog_Circle_Rewards_3_Text = nameof(LuckyTurnDialog_Circle_Rewards_3_Text);
    public const string LuckyTurnDialog_Circle_Rewards_4_Text = nameof(LuckyTurnDialog_Circle_Rewards_4_Text);
    public const string LuckyTurnDialog_Circle_Rewards_5_Text = nameof(LuckyTurnDialog_Circle_Rewards_5_Text);
    public const string LuckyTurnDialog_Title_Text = nameof(LuckyTurnDialog_Title_Text);
    public const string LuckyTurnUpgradeDialog_Content_Info_Tip = nameof(
        LuckyTurnUpgradeDialog_Content_Info_Tip
    );
    public const string MainBoard_BossLevel = nameof(MainBoard_BossLevel);
    public const string MainBoard_Challenge = nameof(MainBoard_Challenge);
    /// <summary>
    /// Content occurs twice, once under MainBoard and once under Left. Dropping either gives
    /// another key.
    /// </summary>
    public const string MainBoard_Content_LeftPage_Left_Content_Redeem_Text = nameof(
        MainBoard_Content_LeftPage_Left_Content_Redeem_Text
    );
    public const string MainBoard_Content_LeftPage_Left_Content_Setting_Text = nameof(
        MainBoard_Content_LeftPage_Left_Content_Setting_Text
    );
    public const string MainBoard_Content_LeftPage_Left_Content_SignIn_Text = nameof(
        MainBoard_Content_LeftPage_Left_Content_SignIn_Text
    );
    /// <summary>
    /// Goes from MainBoard straight to LeftPage, without the Content that the three keys above have
    /// in between. It cannot be formed from one of them by changing only the end.
    /// </summary>
    public const string MainBoard_LeftPage_Left_Btn_Gift_Text = nameof(MainBoard_LeftPage_Left_Btn_Gift_Text);
    public const string MainBoard_Result_Success = nameof(MainBoard_Result_Success);
    /// <summary>
    /// Has a small r in result where the key above has a capital. The value keeps it, so a lookup
    /// that heeds case finds the text only under this exact spelling.
    /// </summary>
    public const string MainBoard_result_Defeat = nameof(MainBoard_result_Defeat);
    public const string MatchingDialog_Content_BK_Text = nameof(MatchingDialog_Content_BK_Text);
    public const string Notice = nameof(Notice);
    /// <summary>
    /// Numbered from 1, with no key without a number, unlike families such as BUFFITEM_BTNBUY.
    /// </summary>
    public const string NotificationModule_1 = nameof(NotificationModule_1);
    public const string NotificationModule_2 = nameof(NotificationModule_2);
    public const string OK = nameof(OK);
    public const string OfflineRewardDialog_Content_Title_Text = nameof(
        OfflineRewardDialog_Content_Title_Text
    );
    public const string QRCodeDialog_Pos_Tip = nameof(QRCodeDialog_Pos_Tip);
    public const string RankRewardDialog_Content_Info_Reward_Title_Text = nameof(
        RankRewardDialog_Content_Info_Reward_Title_Text
    );
    public const string RankRewardDialog_Content_Title_Text = nameof(RankRewardDialog_Content_Title_Text);
    public const string RedeemCodeDialog_Content_Info_InputField_Placeholder = nameof(
        RedeemCodeDialog_Content_Info_InputField_Placeholder
    );
    public const string Reject = nameof(Reject);
    public const string SECRETITEM_UPDATECELL = nameof(SECRETITEM_UPDATECELL);
    public const string SECRETITEM_UPDATECELL_1 = nameof(SECRETITEM_UPDATECELL_1);
    public const string Save_AsideFolder = nameof(Save_AsideFolder);
    public const string Save_AsideLink = nameof(Save_AsideLink);
    public const string Save_AsideOther = nameof(Save_AsideOther);
    /// <summary>
    /// Save_Failed and the four names that extend it are five separate strings. The shared
    /// beginning means nothing to the compiler, so a new kind of failure needs a constant and a
    /// text of its own.
    /// </summary>
    public const string Save_Failed = nameof(Save_Failed);
    public const string Save_FailedFull = nameof(Save_FailedFull);
    public const string Save_FailedGone = nameof(Save_FailedGone);
    public const string Save_FailedInTheWay = nameof(Save_FailedInTheWay);
    public const string Save_FailedReadOnly = nameof(Save_FailedReadOnly);
    public const string Save_Missing = nameof(Save_Missing);
    /// <summary>
    /// Missing and Previous each come with and without Part. A change to the wording of one may be
    /// due in its partner as well. This key stands before Save_MissingNewGame, out of ordinal
    /// order, so search for the name and not for its place.
    /// </summary>
    public const string Save_MissingPart = nameof(Save_MissingPart);
    public const string Save_MissingNewGame = nameof(Save_MissingNewGame);
    public const string Save_NewGame = nameof(Save_NewGame);
    public const string Save_Part = nameof(Save_Part);
    public const string Save_Previous = nameof(Save_Previous);
    public const string Save_PreviousPart = nameof(Save_PreviousPart);
    public const string SecretBoard_Stage = nameof(SecretBoard_Stage);
    /// <summary>
    /// These two begin with Settings_, while the keys of SettingDialog have no s. A search for
    /// "SettingDialog" passes them by.
    /// </summary>
    public const string Settings_PathTooLong = nameof(Settings_PathTooLong);
    public const string Settings_Damaged = nameof(Settings_Damaged);
    public const string SecretEndDialog_Content_LoseInfo_Again_Text = nameof(
        SecretEndDialog_Content_LoseInfo_Again_Text
    );
    public const string SecretEndDialog_Content_LoseInfo_Tip = nameof(SecretEndDialog_Content_LoseInfo_Tip);
    public const string SellCannonDialog_Content_Info_Arrow_Tip = nameof(
        SellCannonDialog_Content_Info_Arrow_Tip
    );
    public const string SettingDialog_Content_Info_AudioText = nameof(SettingDialog_Content_Info_AudioText);
    public const string SettingDialog_Content_Info_VibrationText = nameof(
        SettingDialog_Content_Info_VibrationText
    );
    /// <summary>
    /// Panel stands twice before BuffPanel but only once before Top in the keys below. Each repeat
    /// is part of the value.
    /// </summary>
    public const string ShopDialog_Content_Panel_Panel_BuffPanel_BuffItem_Have_Text = nameof(
        ShopDialog_Content_Panel_Panel_BuffPanel_BuffItem_Have_Text
    );
    public const string ShopDialog_Content_Panel_Panel_CannonPanel_CannonItem_SliATK_Text = nameof(
        ShopDialog_Content_Panel_Panel_CannonPanel_CannonItem_SliATK_Text
    );
    /// <summary>
    /// Differs from the key above only in SliRate for SliATK; take care when copying one line to
    /// make the other.
    /// </summary>
    public const string ShopDialog_Content_Panel_Panel_CannonPanel_CannonItem_SliRate_Text = nameof(
        ShopDialog_Content_Panel_Panel_CannonPanel_CannonItem_SliRate_Text
    );
    public const string ShopDialog_Content_Panel_Top_Buff_Text = nameof(
        ShopDialog_Content_Panel_Top_Buff_Text
    );
    public const string ShopDialog_Content_Panel_Top_Cannon_Text = nameof(
        ShopDialog_Content_Panel_Top_Cannon_Text
    );
    public const string ShopDialog_Content_Title_Text = nameof(ShopDialog_Content_Title_Text);
    public const string TavoAdDialog_Content_BtnReward_Text = nameof(TavoAdDialog_Content_BtnReward_Text);
    /// <summary>
    /// The spelling Toturial goes into the value as it stands. Spelling it otherwise here alone
    /// would ask for a key under which no text may be stored.
    /// </summary>
    public const string ToturialDialog_Content_0_Text = nameof(ToturialDialog_Content_0_Text);
    /// <summary>
    /// 10 comes before 1 because the order is by character, not by number: after the shared "1",
    /// '0' (0x30) sorts before '_' (0x5F).
    /// </summary>
    public const string ToturialDialog_Content_10_Text = nameof(ToturialDialog_Content_10_Text);
    public const string ToturialDialog_Content_1_Text = nameof(ToturialDialog_Content_1_Text);
    public const string ToturialDialog_Content_2_Text = nameof(ToturialDialog_Content_2_Text);
    public const string ToturialDialog_Content_3_Text = nameof(ToturialDialog_Content_3_Text);
    /// <summary>
    /// The numbers have gaps: no 4 before this and no 6 after it. A loop from 0 to 10 would form
    /// eleven names, and only nine have a constant here.
    /// </summary>
    public const string ToturialDialog_Content_5_Text = nameof(ToturialDialog_Content_5_Text);
    public const string ToturialDialog_Content_7_Text = nameof(ToturialDialog_Content_7_Text);
    public const string ToturialDialog_Content_8_Text = nameof(ToturialDialog_Content_8_Text);
    public const string ToturialDialog_Content_9_Text = nameof(ToturialDialog_Content_9_Text);
    public const string Triple = nameof(Triple);
    public const string UFOBonusDialog_Content_Title_Text = nameof(UFOBonusDialog_Content_Title_Text);
    /// <summary>
    /// The dialog has keys in two places: those beginning AdsDiamondDialog_ near the top, and these
    /// under UI_. Look in both when changing its texts.
    /// </summary>
    public const string UI_ADSDIAMONDDIALOG_BTNADS = nameof(UI_ADSDIAMONDDIALOG_BTNADS);
    public const string UI_ADSDIAMONDDIALOG_BTNADS_1 = nameof(UI_ADSDIAMONDDIALOG_BTNADS_1);
    public const string UI_AUTOCOMPOSEDIALOG_BTNPAYDIAMOND = nameof(UI_AUTOCOMPOSEDIALOG_BTNPAYDIAMOND);
    public const string UI_AUTOCOMPOSEDIALOG_UPDATE = nameof(UI_AUTOCOMPOSEDIALOG_UPDATE);
    public const string UI_CHALLENGEDIALOG_ONUISHOWARGS = nameof(UI_CHALLENGEDIALOG_ONUISHOWARGS);
    public const string UI_CHALLENGEDIALOG_SHOW = nameof(UI_CHALLENGEDIALOG_SHOW);
    /// <summary>
    /// DOWNRANK and UPRANK each have a key with _1 and one without, four strings in all. The shared
    /// suffix does not link them.
    /// </summary>
    public const string UI_CHANGERANKDIALOG_BTNDOWNRANK = nameof(UI_CHANGERANKDIALOG_BTNDOWNRANK);
    public const string UI_CHANGERANKDIALOG_BTNDOWNRANK_1 = nameof(UI_CHANGERANKDIALOG_BTNDOWNRANK_1);
    public const string UI_CHANGERANKDIALOG_BTNUPRANK = nameof(UI_CHANGERANKDIALOG_BTNUPRANK);
    public const string UI_CHANGERANKDIALOG_BTNUPRANK_1 = nameof(UI_CHANGERANKDIALOG_BTNUPRANK_1);
    public const string UI_CHOOSESECRETDIALOG_ONUISHOW = nameof(UI_CHOOSESECRETDIALOG_ONUISHOW);
    /// <summary>
    /// Five keys, 1 to 5, and none without a number, so a zero-based index needs one added: index 0
    /// belongs to UI_CommonTip_1.
    /// </summary>
    public const string UI_CommonTip_1 = nameof(UI_CommonTip_1);
    public const string UI_CommonTip_2 = nameof(UI_CommonTip_2);
    public const string UI_CommonTip_3 = nameof(UI_CommonTip_3);
    public const string UI_CommonTip_4 = nameof(UI_CommonTip_4);
    public const string UI_CommonTip_5 = nameof(UI_CommonTip_5);
    public const string UI_DADUZAUI_DOLOGIN = nameof(UI_DADUZAUI_DOLOGIN);
    public const string UI_DADUZAUI_DOLOGIN_1 = nameof(UI_DADUZAUI_DOLOGIN_1);
    /// <summary>
    /// The key without a number counts as the first, so the highest suffix is one less than the
    /// number of texts: up to _3 here makes four, and up to _4 for UI_LUCKYTURNITEM_GETREWARD makes
    /// five.
    /// </summary>
    public const string UI_DADUZAUI_DOREGISTER = nameof(UI_DADUZAUI_DOREGISTER);
    public const string UI_DADUZAUI_DOREGISTER_1 = nameof(UI_DADUZAUI_DOREGISTER_1);
    public const string UI_DADUZAUI_DOREGISTER_2 = nameof(UI_DADUZAUI_DOREGISTER_2);
    public const string UI_DADUZAUI_DOREGISTER_3 = nameof(UI_DADUZAUI_DOREGISTER_3);
    public const string UI_DAILYSIGNDIALOG_SIGNCLICK = nameof(UI_DAILYSIGNDIALOG_SIGNCLICK);
    public const string UI_LUCKYTURNDIALOG = nameof(UI_LUCKYTURNDIALOG);
    public const string UI_LUCKYTURNDIALOG_1 = nameof(UI_LUCKYTURNDIALOG_1);
    public const string UI_LUCKYTURNDIALOG_2 = nameof(UI_LUCKYTURNDIALOG_2);
    public const string UI_LUCKYTURNDIALOG_3 = nameof(UI_LUCKYTURNDIALOG_3);
    public const string UI_LUCKYTURNDIALOG_4 = nameof(UI_LUCKYTURNDIALOG_4);
    public const string UI_LUCKYTURNDIALOG_5 = nameof(UI_LUCKYTURNDIALOG_5);
    public const string UI_LUCKYTURNITEM_BTNADS = nameof(UI_LUCKYTURNITEM_BTNADS);
    public const string UI_LUCKYTURNITEM_BTNADS_1 = nameof(UI_LUCKYTURNITEM_BTNADS_1);
    public const string UI_LUCKYTURNITEM_GETREWARD = nameof(UI_LUCKYTURNITEM_GETREWARD);
    public const string UI_LUCKYTURNITEM_GETREWARD_1 = nameof(UI_LUCKYTURNITEM_GETREWARD_1);
    public const string UI_LUCKYTURNITEM_GETREWARD_2 = nameof(UI_LUCKYTURNITEM_GETREWARD_2);
    public const string UI_LUCKYTURNITEM_GETREWARD_3 = nameof(UI_LUCKYTURNITEM_GETREWARD_3);
    public const string UI_LUCKYTURNITEM_GETREWARD_4 = nameof(UI_LUCKYTURNITEM_GETREWARD_4);
    public const string UI_LUCKYTURNITEM_TURNWHEEL = nameof(UI_LUCKYTURNITEM_TURNWHEEL);
    public const string UI_LUCKYTURNUPGRADEDIALOG_BTNOK = nameof(UI_LUCKYTURNUPGRADEDIALOG_BTNOK);
    public const string UI_LUCKYTURNUPGRADEDIALOG_BTNOK_1 = nameof(UI_LUCKYTURNUPGRADEDIALOG_BTNOK_1);
    /// <summary>
    /// Differs from UI_LUCKYTURNDIALOG_1 in case alone, and so do 2 and 3 from their counterparts.
    /// C# and ordinal comparison keep them apart; a table that ignored case would merge each pair
    /// into one entry.
    /// </summary>
    public const string UI_LuckyTurnDialog_1 = nameof(UI_LuckyTurnDialog_1);
    public const string UI_LuckyTurnDialog_2 = nameof(UI_LuckyTurnDialog_2);
    public const string UI_LuckyTurnDialog_3 = nameof(UI_LuckyTurnDialog_3);
    public const string UI_MAINBOARD_UPDATEBUYPRICE = nameof(UI_MAINBOARD_UPDATEBUYPRICE);
    public const string UI_RANKREWARDDIALOG_ONENABLE = nameof(UI_RANKREWARDDIALOG_ONENABLE);
    public const string UI_REDEEMCODEDIALOG_BTNOK = nameof(UI_REDEEMCODEDIALOG_BTNOK);
    public const string UI_REDEEMCODEDIALOG_GETREDEEMREWARD = nameof(UI_REDEEMCODEDIALOG_GETREDEEMREWARD);
    public const string UI_REDEEMCODEDIALOG_OFFLINE = nameof(UI_REDEEMCODEDIALOG_OFFLINE);
    public const string UI_RankingItem_1 = nameof(UI_RankingItem_1);
    public const string UI_RankingItem_2 = nameof(UI_RankingItem_2);
    /// <summary>
    /// The ending ONUISHOWARGS is shared with the CHALLENGEDIALOG and UPCANNONLVDIALOG keys, so the
    /// dialog's name alone sets them apart. The CHOOSESECRETDIALOG key ends in ONUISHOW, and a
    /// search for the longer ending misses it.
    /// </summary>
    public const string UI_SELLCANNONDIALOG_ONUISHOWARGS = nameof(UI_SELLCANNONDIALOG_ONUISHOWARGS);
    public const string UI_UPCANNONLVDIALOG_ONUISHOWARGS = nameof(UI_UPCANNONLVDIALOG_ONUISHOWARGS);
    public const string UnlockCannonDialog_Content_Title_Text = nameof(UnlockCannonDialog_Content_Title_Text);
    public const string UpCannonLvDialog_Content_Info_Tip = nameof(UpCannonLvDialog_Content_Info_Tip);
    public const string Upgrade = nameof(Upgrade);
    /// <summary>
    /// Its opposite is Lose. MainBoard_Result_Success and MainBoard_result_Defeat are keys of their
    /// own, so rewording this pair leaves those unchanged.
    /// </summary>
    public const string Win = nameof(Win);
}
