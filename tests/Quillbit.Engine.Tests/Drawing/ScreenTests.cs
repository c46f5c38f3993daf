using System;
using System.Collections.Generic;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public class ScreenTests
    {
        // A listener stores the choice on disk: a setting that stays as it was is not told again.
        [Fact]
        public void FullScreenTellsEachChangeOnceWhoeverMakesIt()
        {
            var told = new List<bool>();
            Action<bool> listen = told.Add;
            Screen.fullScreenChanged += listen;
            try
            {
                Screen.fullScreen = true;
                Screen.fullScreen = true;
                Screen.fullScreen = false;
                Screen.fullScreen = false;
            }
            finally
            {
                Screen.fullScreenChanged -= listen;
                Screen.fullScreen = false;
            }

            Assert.Equal(new[] { true, false }, told);
        }
    }
}
