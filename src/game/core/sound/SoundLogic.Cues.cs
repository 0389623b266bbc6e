namespace Zentoro.Farmobile;

// Moments that the farm reports and that have no sound of their own.
public sealed partial class SoundLogic
{
    public void BackFarm() { }

    public void PlayGuestNeed(string roleName) { }

    public void EnterMachine(string machineName) { }

    public void HasAnimal(AreaType areaType, int landIndex) { }

    public void PlayMaterialNoEnough(string materialName, string machineName) { }

    public void PlayDecorateDragScreen(int num) { }

    public void PlayDecorateTipVoice() { }

    public void Eat() { }

    public void AllPackageComplete() { }

    public void PlayFarmobileTypeEnd() { }
}
