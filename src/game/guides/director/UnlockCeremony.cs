namespace Zentoro.Farmobile;

/// <summary>Unlocks a building for a guide: clears the HUD, raises a level that is due and presses the card.</summary>
internal sealed class UnlockCeremony(GuideManager guides, UnlockModelSignal unlockModel)
{
    private const float CardPressDelay = 0.2f;

    /// <summary>Unlocks a building that the vehicle is put beside, after the level-up if one is due.</summary>
    public void ShowUnlock(string modelName)
    {
        var card = CardOf(modelName);
        unlockModel.Dispatch(card);
        ClearHud();
        PressCard(card, levelUpDelay: 0, delayAfterLevelUp: CardPressDelay);
    }

    /// <summary>Whisks the vehicle to a building, flies the camera after it and unlocks the building.</summary>
    public void ShowUnlockMove(string modelName)
    {
        ClearHud();
        var card = CardOf(modelName);
        card.SetActive(false);
        guides.Role.TweenScale(0, 0.3f).OnComplete(() =>
        {
            guides.Role.LocalScale = Vector3.One;
            guides.PlaceRoleAt(modelName);
            guides.View.FarmCameraView.MoveModel(card, () =>
            {
                unlockModel.Dispatch(card);
                PressCard(card, levelUpDelay: 1, delayAfterLevelUp: 0.15f);
            });
        });
    }

    private SceneObject CardOf(string modelName) => guides.View.UnlockModelView.ShowUnlockCard(modelName)?.SceneObject
        ?? throw new MissingContentException("unlock card", modelName);

    private void ClearHud()
    {
        guides.FarmPushOrder.Disappear?.Invoke();
        guides.View.FarmUIView.WarehouseButtonOut(true);
        guides.View.BackButton.SetActive(false);
    }

    private void PressCard(SceneObject card, float levelUpDelay, float delayAfterLevelUp)
    {
        var view = guides.View;
        if (!guides.GoldCoinModel.LevelUpCheck())
        {
            PressAfter(CardPressDelay);
            return;
        }

        guides.TakeLevelUp();
        guides.GoldCoinModel.IsLevelUping = true;
        guides.View.InvokeWaitForSeconds(ShowLevel, levelUpDelay);

        void ShowLevel() => NewEffectCreator.Ins!.ShowLevelUpEffect(guides.GoldCoinModel.Level, () =>
        {
            guides.GoldCoinModel.UpdateEXP(true);
            PressAfter(delayAfterLevelUp);
        });

        void PressAfter(float delay) => view.InvokeWaitForSeconds(() => view.UnlockModelView.Press(card), delay);
    }
}
