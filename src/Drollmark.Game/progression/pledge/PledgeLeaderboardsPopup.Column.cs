namespace Drollmark.Game.Progression;

public sealed partial class PledgeLeaderboardsPopup
{
    /// <summary>A column of the chart, which rises with its character on top.</summary>
    private sealed class Column(SceneObject transform, float minY, float maxY)
    {
        private const float kMoveSpeed = 2.5f;
        private const float kArrivalDistance = 0.01f;

        private float targetPosY;

        public SceneObject characterContainer { get; } = transform["Character_Container"];

        private float Y
        {
            get => transform.LocalXY.Y;
            set => transform.LocalXY = transform.LocalXY with { Y = value };
        }

        /// <summary>Drops to the bottom, and sets off for a share of its full height.</summary>
        public void RiseTo(float share) => (Y, targetPosY) = (minY, minY + ((maxY - minY) * Maths.Clamp01(share)));

        public void Update(float delta)
        {
            var y = Y + (Maths.Clamp01(delta * kMoveSpeed) * (targetPosY - Y));
            Y = Math.Abs(targetPosY - y) <= kArrivalDistance ? targetPosY : y;
        }
    }
}
