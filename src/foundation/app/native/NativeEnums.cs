namespace Zentoro.Product;

// The host receives these as their numbers.

/// <summary>Where the banner goes.</summary>
public enum ADPosition { NONE, TOP_LEFT, TOP_CENTER, TOP_RIGHT, BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT }

/// <summary>The place that an advert is asked for.</summary>
public enum ADType
{
    STARTUP = 1, SHUTDOWN, INFIX, WELCOME_RE, GAME_RE, PUSH, BOX, INTRODUCTION, UNLOCK, REST, WELCOME, WELFARE, HomeRe,
    MV = 16,
    STARTUPRE = 19,
}

/// <summary>Which of the host's screens checks that an adult is present.</summary>
public enum VerifyType { ParentVerify = 1, ParentCenterVerify, WifiVerify, KidVerify, WelcomeRe, WifiVerifyNoSound }
