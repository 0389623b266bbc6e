/*
 * Holds the truck's condition in one TruckData, read from the preferences when the model is built,
 * or new when none is stored. The setters change only that object in memory; Save writes the whole
 * record back.
 */
namespace Zentoro.Farmobile;

/// <inheritdoc/>
[Singleton<ITruckModel>]
public sealed class TruckModel : ITruckModel
{
    public const string Key = "Truck";

    public bool IsEnterMaintain { get; set; }

    public TruckData TruckData { get; set; } = DataManager.Prefs.GetObject<TruckData>(Key) ?? new();

    public void SetTyreTexture(int tyreIndex, int textureIndex) => TruckData.TyreTextures[tyreIndex] = textureIndex;

    public void SetDirty(bool isDirty) => TruckData.IsDirty = isDirty;

    public void SetOilEndurance(float num) => TruckData.OilEndurance = num;

    public void SetTyreEndurance(float num) => TruckData.TyreEndurance = num;

    public void Save() => DataManager.Prefs.SetValue(Key, TruckData);
}
