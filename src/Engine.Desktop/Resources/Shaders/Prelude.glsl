// Stands in front of every shader. A shader's file is compiled twice: with VERTEX defined, and without.
// A file that never mentions VERTEX is a fragment stage alone, and its vertex stage is standardVertex().
//
// A uniform float, vec2, vec3, vec4 or sampler2D is the material property of the same name.
// A vec4 named like a texture with "Tiling" appended holds that texture's scale and offset.

uniform mat4 objectToWorld;
uniform mat4 worldToView;
uniform mat4 viewToClip;

uniform sampler2D _MainTex;
uniform vec4 _MainTexTiling;
uniform vec4 _Color;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec2 uv;    // The first texture coordinates, with the main texture's scale and offset.
VARYING vec2 uv0;   // The first texture coordinates as the mesh has them.
VARYING vec2 uv1;
VARYING vec4 color; // The vertex colour times _Color.

vec2 tiled(vec2 coordinates, vec4 tiling)
{
    return coordinates * tiling.xy + tiling.zw;
}

#ifdef VERTEX

// Batching moves these two into world space, so read them through worldPosition() and worldNormal().
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;

layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv0;
layout(location = 4) in vec2 inUv1;

// The position as the mesh has it. A shader that reads it is never batched.
layout(location = 5) in vec3 localPosition;

vec4 worldPosition()
{
    return objectToWorld * vec4(inPosition, 1.0);
}

vec3 worldNormal()
{
    return normalize(mat3(objectToWorld) * inNormal);
}

vec4 worldToClip(vec4 world)
{
    return viewToClip * (worldToView * world);
}

void standardVertex()
{
    gl_Position = worldToClip(worldPosition());
    uv = tiled(inUv0, _MainTexTiling);
    uv0 = inUv0;
    uv1 = inUv1;
    color = inColor * _Color;
}

#else

uniform vec2 targetSize;
uniform sampler2D sceneDepth;

out vec4 outColor; // Straight alpha.

// Where the pixel lies in the camera's picture, from (-1, -1) at the bottom left to (1, 1).
vec2 clipPoint()
{
    return gl_FragCoord.xy / targetSize * 2.0 - 1.0;
}

float depthToDistance(float depth)
{
    float z = depth * 2.0 - 1.0;
    return (viewToClip[3][2] - z * viewToClip[3][3]) / (z * viewToClip[2][3] - viewToClip[2][2]);
}

// World units from the pixel to the solid thing behind it; to the far plane when the camera offers no depth texture.
float distanceToScene()
{
    return depthToDistance(texture(sceneDepth, gl_FragCoord.xy / targetSize).r) - depthToDistance(gl_FragCoord.z);
}

// How much of the pixel a glyph covers. A font's atlas holds distances to the outline, which span 8 texels.
float glyphCoverage(sampler2D atlas, vec2 at)
{
    const float SPAN = 8.0;
    vec2 texel = at * vec2(textureSize(atlas, 0));
    float texelsPerPixel = length(vec4(dFdx(texel), dFdy(texel))) * sqrt(0.5);
    float texelsInside = (texture(atlas, at).a - 0.5) * SPAN;
    return clamp(0.5 + texelsInside / clamp(texelsPerPixel, 0.001, SPAN), 0.0, 1.0);
}

#endif
