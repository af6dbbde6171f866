// The surfaces of the three-dimensional book and its room.
//   UNLIT    takes no light but that of its vertex colours
//   PAGE     the picture is printed on paper
//   TEXT     with a picture of text over it, which spans both pages
//   KARAOKE  whose words light up as they are read
//   ACTIVE   and whose regions light up while they are pressed

VARYING vec2 spreadUv;

#ifdef VERTEX

uniform float _Nearer;
uniform vec4 _TextTexTiling;

// From above, a little from the left and from the reader. Its length makes a level surface get exactly 1.
const vec3 TO_LIGHT = vec3(-0.2, 1.0, -0.6);
const vec3 SHADE = vec3(0.68, 0.64, 0.67);

void main()
{
    standardVertex();
    spreadUv = tiled(inUv0, _TextTexTiling);

    // Along the line of sight, so only the depth changes.
    vec4 seen = worldToView * worldPosition();
    gl_Position = viewToClip * vec4(seen.xyz * (1.0 - _Nearer), 1.0);

#ifndef UNLIT
    color.rgb *= mix(SHADE, vec3(1.0), clamp(dot(worldNormal(), TO_LIGHT), -0.2, 1.0));
#endif
}

#else

uniform sampler2D _TextTex;
uniform sampler2D _KaraokeTex;
uniform sampler2D _ActiveTex;
uniform vec4 _HighlightColor;
uniform float _Index;
uniform float _From;
uniform float _To;
uniform float _Active;

const vec3 PAPER = vec3(1.0, 0.98, 0.94);
const vec3 PRESSED_INK = vec3(0.87, 0.32, 0.25);
const vec3 PRESSED_TINT = vec3(1.0, 0.92, 0.7);

// Prefers the finer of two mipmaps, or print would look soft.
const float SHARPEN = -0.35;

#include "NumberMap.glsl"

void main()
{
    vec4 picture = texture(_MainTex, uv, SHARPEN);
    vec3 surface = picture.rgb;

#ifdef PAGE
    surface = mix(PAPER, surface, picture.a);
#endif

#ifdef TEXT
    vec4 ink = texture(_TextTex, spreadUv, SHARPEN);

#ifdef KARAOKE
    vec4 word = numbersAt(_KaraokeTex, spreadUv);
    if (word.a > 0.0 && word.r == _Index && word.g >= _From && word.g < _To)
        ink.rgb = _HighlightColor.rgb;
#endif

#ifdef ACTIVE
    if (numbersAt(_ActiveTex, spreadUv).r == _Active)
    {
        surface *= PRESSED_TINT;
        ink.rgb = PRESSED_INK;
    }
#endif

    surface = mix(surface, ink.rgb, ink.a);
#endif

    outColor = vec4(surface * color.rgb, 1.0);
}

#endif
