namespace Mosswood.Game.Tests;

/// <summary>What a player sees of the level selection, and does to it.</summary>
static class SelectionView
{
    extension(TestHost game)
    {
        LevelScrollManager Scroll => game.Find<LevelScrollManager>();

        public Button UpButton => game.Scroll.m_UpDownButtons[0];

        public Button DownButton => game.Scroll.m_UpDownButtons[1];

        public int LitDot => game.Scroll.m_Dots.Index().Single(dot => dot.Item.Sprite == game.Scroll.m_DotImages[0]).Index;

        public void GoBackByButton() => game.TapUi(game.All<Button>().Single(button => button.Name == "BackButton"));

        /// <summary>Drags beside the animal towards the levels above, by a share of the view's height, and keeps hold.</summary>
        public Finger Pull(float share)
        {
            var from = Screen.Size * new Vector2(0.1f, 0.5f + share / 2);
            return game.PressScreen(from).SlideOnScreen(from - new Vector2(0, share * Screen.Size.Y)).Hold(0.3f);
        }

        /// <summary>The camera stands on the level, the controls say so, and a tap in the middle would reach its animal.</summary>
        public void AssertRestsOn(int level)
        {
            var centre = game.Scroll.m_LevelCenters[level].Position.XY();
            Assert.Equal(centre, Camera.Main!.Transform.Position.XY());
            Assert.False(game.Scroll.IsCameraTweening());
            Assert.Equal(level, game.LitDot);
            Assert.Equal((level < 5, level > 0), (game.UpButton.SceneObject.IsActiveSelf, game.DownButton.SceneObject.IsActiveSelf));
            Assert.Same(game.Scroll.m_LvlControllers[level], Physics.ColliderAt(centre)?.FindInParents<LvlSelect>());
        }
    }
}
