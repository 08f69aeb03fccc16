namespace Enums;

/// <summary>Why a plane's countdown runs.</summary>
public enum EmergencyType
{
    LowFuel = 0,
    EngineFailure = 1,
    TakeOff = 2,
    TutorialFailed = 3,
}
