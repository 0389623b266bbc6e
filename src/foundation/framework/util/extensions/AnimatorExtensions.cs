/*
 * Passes each call on to an array of animators through the private Each, so that a group can be
 * driven like one. Times and fractions are converted per animator from its own CurrentClip, so one
 * call may give different progress or fade lengths across the group. PlayInFixedTime and CrossFade
 * resolve a name to an id once, then use their id versions.
 */
namespace Zentoro;

/// <summary>Applies one operation to several animators, in order. States and parameters go by name or by id.</summary>
public static class AnimatorExtensions
{
    extension(Animator[] animators)
    {
        public void Play(string state, float? progress = null) => animators.Each(a => a.Play(state, progress));
        public void Play(int state, float? progress = null) => animators.Each(a => a.Play(state, progress));

        /// <summary>Plays a state from some seconds into its clip.</summary>
        public void PlayInFixedTime(string state, float seconds) =>
            animators.PlayInFixedTime(Animator.IdOf(state), seconds);

        public void PlayInFixedTime(int state, float seconds) => animators.Each(animator =>
        {
            // Must come first: the length below is read from CurrentClip after the switch to this
            // state.
            animator.Play(state);
            // Half a second into a 2-second clip gives progress 0.25; without a clip the quotient
            // is null, as if no progress were given.
            animator.Play(state, seconds / animator.CurrentClip?.Length);
        });

        /// <summary>Fades over a fraction of the clip that is playing.</summary>
        public void CrossFade(string state, float fraction, float? progress = null) =>
            animators.CrossFade(Animator.IdOf(state), fraction, progress);

        // The fade lasts a fraction of the outgoing clip: 0.25 of 2 seconds is 0.5. Without a clip
        // it lasts 0 seconds.
        public void CrossFade(int state, float fraction, float? progress = null) =>
            animators.Each(a => a.CrossFade(state, fraction * (a.CurrentClip?.Length ?? 0), progress));

        public void CrossFadeInFixedTime(string state, float seconds, float? progress = null) =>
            animators.Each(a => a.CrossFade(state, seconds, progress));

        public void CrossFadeInFixedTime(int state, float seconds, float? progress = null) =>
            animators.Each(a => a.CrossFade(state, seconds, progress));

        public void SetBool(string name, bool value) => animators.Each(a => a.SetBool(name, value));
        public void SetBool(int id, bool value) => animators.Each(a => a.SetBool(id, value));
        public void SetFloat(string name, float value) => animators.Each(a => a.SetFloat(name, value));
        public void SetFloat(int id, float value) => animators.Each(a => a.SetFloat(id, value));
        public void SetInteger(string name, int value) => animators.Each(a => a.SetInteger(name, value));
        public void SetInteger(int id, int value) => animators.Each(a => a.SetInteger(id, value));
        public void SetTrigger(string name) => animators.Each(a => a.SetTrigger(name));
        public void SetTrigger(int id) => animators.Each(a => a.SetTrigger(id));
        public void ResetTrigger(string name) => animators.Each(a => a.ResetTrigger(name));
        public void ResetTrigger(int id) => animators.Each(a => a.ResetTrigger(id));

        // An exception from one animator keeps the later ones from being reached.
        private void Each(Action<Animator> operation) => Array.ForEach(animators, operation);
    }
}
