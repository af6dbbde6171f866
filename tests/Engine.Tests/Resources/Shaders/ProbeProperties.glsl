uniform float _Level;
uniform vec2 _Pair;
uniform sampler2D _SecondTex;
uniform vec4 _SecondTexTiling;
