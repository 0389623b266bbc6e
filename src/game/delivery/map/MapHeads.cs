namespace Zentoro.Farmobile;

/// <summary>The children of a head on the town map, in their order.</summary>
public enum HeadMark { Clock, Delivered, Transition, Tick }

/// <summary>A customer's head on the town map: a picture that is a button, with its marks.</summary>
public static class MapHeads
{
    extension(Transform head)
    {
        public void Show(HeadMark mark, bool isShown = true) => head.Child((int)mark).SetActive(isShown);

        /// <summary>It stands for a customer who has not been served yet.</summary>
        public bool AwaitsGoods() =>
            head.SceneObject.ActiveSelf && !head.Child((int)HeadMark.Tick).SceneObject.ActiveSelf;

        public void AllowChoosing(bool isAllowed) => head.Require<Button>().Enabled = isAllowed;
    }
}
