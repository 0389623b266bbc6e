namespace Zentoro.Farmobile;

/// <summary>Allow (true) or forbid taps on the map during a guide.</summary>
public sealed class ChangeMapGuideCanClickSignal : Signal<bool>;

/// <summary>Start unlocking an area or machine (its object).</summary>
public sealed class UnlockModelSignal : Signal<SceneObject>;

/// <summary>An area or machine was unlocked (its unlock card).</summary>
public sealed class UnlockModelSuccessSignal : Signal<SceneObject>;

/// <summary>The unlock effect has ended.</summary>
public sealed class UnlockModelEffectEndSignal : Signal;

/// <summary>An unlock flow has ended.</summary>
public sealed class UnlockModelEndSignal : Signal;

/// <summary>Move the vehicle to the named area to show an unlock.</summary>
public sealed class UnlockTransferSignal : Signal<string>;

/// <summary>An unlock guide ended; show the pending needs again.</summary>
public sealed class UnlockEndPushDemandSignal : Signal;

/// <summary>Fly the camera to the newly unlocked area.</summary>
public sealed class CameraShowUnlockSignal : Signal;

/// <summary>Run the guide check (came from the map, came back by the back button).</summary>
public sealed class EnterGuideSignal : Signal<bool, bool>;

/// <summary>Interrupt the running guide.</summary>
public sealed class InterruptGuideSignal : Signal;

/// <summary>Show the guide mask at a screen point (true: dark mask).</summary>
public sealed class ShowMaskSignal : Signal<Vector3, bool>;

/// <summary>Remove the guide mask.</summary>
public sealed class HideMaskSignal : Signal;

/// <summary>Show the HUD mask around a target object.</summary>
public sealed class ShowMaskToSignal : Signal<SceneObject>;

/// <summary>Remove the HUD mask.</summary>
public sealed class HideMaskFromSignal : Signal;

/// <summary>Decide whether a thief visits (the vehicle and the list of candidate areas).</summary>
public sealed class ThiefJudgeCreateSignal : Signal<Transform, List<Transform>>;

/// <summary>Create the thief at the named area and position.</summary>
public sealed class ThiefCreateSignal : Signal<string, Vector3>;

/// <summary>A thief event ended (no thief, escaped, caught).</summary>
public sealed class ThiefStepEndSignal : Signal<ThiefStpeEndType>;
