namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The texts of Hide and Seek. The countdown lines take whole seconds.</summary>
public static class HideNSeekLocalizationKeys
{
    public const string RoleHider = "HideNSeek/Role/Hider";
    public const string RoleSeeker = "HideNSeek/Role/Seeker";
    public const string HideMessage = "HideNSeek/UI/HideMessage";
    public const string WaitMessage = "HideNSeek/UI/WaitSeeker";
    public const string SeekMessage = "HideNSeek/UI/SeekMessage";
    public const string SurviveMessage = "HideNSeek/UI/SurviveMessage";
    public const string YouAreSeeker = "HideNSeek/StartPopup/YouAreSeeker";
    public const string YouAreHider = "HideNSeek/StartPopup/YouAreHider";
    public const string GoHide = "HideNSeek/StartPopup/GoHide";
    public const string GoFind = "HideNSeek/StartPopup/GoFind";
    public const string SeekerWait = "HideNSeek/StartPopup/SeekerWait";

    /// <summary>The first stage's line under the role: what the round is about.</summary>
    public const string Rules = "HideNSeek/StartPopup/Rules";

    /// <summary>The caption of the rewarded role switch.</summary>
    public const string SwitchRole = "HideNSeek/StartPopup/SwitchRole";

    public const string Title = "HideNSeek/StartPopup/Title";

    public const string HiderWin = "HideNSeek/End/HiderWin";
    public const string HiderLose = "HideNSeek/End/HiderLose";
    public const string SeekerWin = "HideNSeek/End/SeekerWin";
    public const string SeekerLose = "HideNSeek/End/SeekerLose";
    public const string WinTitle = "HideNSeek/End/WinTitle";
    public const string LoseTitle = "HideNSeek/End/LoseTitle";
    public const string NextRound = "HideNSeek/End/Next";
    public const string TryAgain = "HideNSeek/End/TryAgain";

    /// <summary>The caption over the live hiders, and over the live seekers.</summary>
    public const string Hiders = "HideNSeek/UI/Hiders";
    public const string Seekers = "HideNSeek/UI/Seekers";

    /// <summary>Takes the swings left.</summary>
    public const string SwingsLeft = "HideNSeek/UI/SwingsLeft";

    /// <summary>Shown to a hider near something it can turn into.</summary>
    public const string TransformHint = "HideNSeek/UI/TransformHint";
}
