// The text of a text panel, seen only inside a rectangle whose edges may fade.

#include "PopupClip.glsl"

// Where the node lies on the screen. The rectangle turns about this point.
flat VARYING vec2 pivot;

#ifdef VERTEX

void main()
{
    standardVertex();

    // Taken from the local position, which keeps the mesh out of batches: they would lose its origin.
    gl_Position = worldToClip(objectToWorld * vec4(localPosition, 1.0));
    vec4 origin = worldToClip(objectToWorld[3]);
    pivot = origin.xy / origin.w;
}

#else

uniform vec4 _TextClipRect; // Left, bottom, right and top, the screen spanning -1 to 1.
uniform vec4 _ClipFade;     // For each edge, the opacity gained over a distance of 1.
uniform float _Angle;       // Degrees, clockwise.

void main()
{
    // Turned back in pixels, which unlike the screen's own units are square.
    float turn = radians(_Angle);
    mat2 upright = mat2(cos(turn), sin(turn), -sin(turn), cos(turn));
    vec2 point = pivot + upright * ((clipPoint() - pivot) * targetSize) / targetSize;

    // Half a pixel of grace keeps the smooth rim of a letter that touches an edge.
    vec4 inside = vec4(point - _TextClipRect.xy, _TextClipRect.zw - point) + 1.0 / targetSize.xyxy;
    vec4 shown = clamp(inside * _ClipFade, 0.0, 1.0);

    outColor = vec4(color.rgb, color.a * glyphCoverage(_MainTex, uv) * shown.x * shown.y * shown.z * shown.w);
    clipToPopup();
}

#endif
