layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 uvTransform;
uniform vec4 _Color;

out vec2 uv;
out vec2 plainUv;
out vec4 tint;

#ifdef MESH
layout(location = 3) in vec3 vertexNormal;
layout(location = 4) in vec3 outlineNormal;

uniform mat4 model;
uniform mat4 normalModel;
uniform vec4 meshTint;
uniform vec3 eye;
uniform vec3 eyeForward;
uniform vec2 fogRange;
uniform vec2 outlineReach;

out vec3 normal;
out vec3 toEye;
out float fogDepth;
#endif

#ifdef MASKED
uniform mat4 maskFromWorld;
out vec2 maskPoint;
#endif

void main()
{
    vec4 world = vec4(position, 1.0);
    tint = color * _Color;
#ifdef MESH
    world = model * world;
    tint *= meshTint;
    normal = normalize(mat3(normalModel) * vertexNormal);
    toEye = eye - world.xyz;
    fogDepth = (dot(-toEye, eyeForward) - fogRange.x) * fogRange.y;
#endif
    tint.rgb *= tint.a;
    plainUv = texCoord;
    uv = texCoord * uvTransform.xy + uvTransform.zw;
    gl_Position = viewProjection * world;

#ifdef OUTLINE
    // Grown on the screen, not in the world, so that the line is as thick near as far.
    vec2 outward = (viewProjection * vec4(mat3(normalModel) * outlineNormal, 0.0)).xy / outlineReach;
    gl_Position.xy += outward / max(length(outward), 1e-6) * outlineReach * gl_Position.w;
#endif
#ifdef MASKED
    maskPoint = (maskFromWorld * world).xy;
#endif
}
