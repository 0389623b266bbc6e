namespace Zentoro.Farmobile;

/// <summary>The delivery truck's condition, which the town wears and the service station restores.</summary>
public interface ITruckModel
{
    /// <summary>The truck is inside the service station. Never saved.</summary>
    bool IsEnterMaintain { get; set; }

    TruckData TruckData { get; set; }

    void SetTyreTexture(int tyreIndex, int textureIndex);

    void SetDirty(bool isDirty);

    void SetOilEndurance(float num);

    void SetTyreEndurance(float num);

    void Save();
}
